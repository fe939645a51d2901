namespace Bake;

/// <summary>A bake cannot go on. The message tells the author what to mend.</summary>
internal sealed class BakeException(string message) : Exception(message);
