namespace Platform.Web;

/// <summary>How a web request ended.</summary>
public enum RequestResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came in time.</summary>
    ConnectionError,

    /// <summary>The server answered with a failure status.</summary>
    ProtocolError,

    /// <summary>The answer was too large, or could not be read.</summary>
    DataProcessingError,
}
