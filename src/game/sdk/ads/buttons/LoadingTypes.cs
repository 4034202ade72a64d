namespace DravokSdk.AdMob;

/// <summary>When an ad button loads its ad.</summary>
public enum LoadingTypes
{
    /// <summary>When something else tells it to.</summary>
    Custom,

    /// <summary>Once, when it is created.</summary>
    Awake,

    /// <summary>Each time that it is enabled.</summary>
    Enable,

    /// <summary>When it is clicked; the ad shows as soon as it has come.</summary>
    Instant,
}
