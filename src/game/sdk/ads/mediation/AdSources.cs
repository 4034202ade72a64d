namespace DravokSdk.Monetization;

// The two share a file because their names, and so their files' names, differ only in case.

/// <summary>A source of ads. Any other value means no source.</summary>
public enum AD_TYPE
{
    ADMOB,
}

/// <summary>The source that a formation asks first, and the one it turns to next.</summary>
public readonly record struct AD_Type(AD_TYPE Main_Ad, AD_TYPE Fallback_Ad);
