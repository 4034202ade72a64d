namespace Mudline.Engine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    Success,

    /// <summary>No whole answer came, or not in time.</summary>
    ConnectionError,

    /// <summary>The server answered with a failing status.</summary>
    ProtocolError,

    /// <summary>The server answered with more than we are willing to read.</summary>
    ProcessingError,
}
