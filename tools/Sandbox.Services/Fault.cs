namespace Sandbox.Services;

/// <summary>The ways in which a route can be made to misbehave.</summary>
public enum Fault
{
    /// <summary>Status 500.</summary>
    ServerError,

    /// <summary>No answer, until the route is mended or the client gives up.</summary>
    Hang,

    /// <summary>The connection is cut before any answer.</summary>
    Reset,

    /// <summary>The first half of the real answer, with status 200.</summary>
    CutOff,

    /// <summary>A web page with status 200, as a hotel's network sends.</summary>
    Html,

    /// <summary>The real answer with every value turned into one of another kind.</summary>
    WrongTypes,

    /// <summary>A body that never ends.</summary>
    Oversized,
}
