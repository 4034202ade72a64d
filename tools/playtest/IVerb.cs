namespace Mudline.Playtest;

/// <summary>One thing the tool can do. Every class that implements this is on the command line.</summary>
public interface IVerb
{
    /// <summary>The verb's name, then its arguments.</summary>
    string Usage { get; }

    /// <summary>Returns whether all went well.</summary>
    bool Run(Arguments arguments);
}
