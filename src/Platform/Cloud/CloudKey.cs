namespace Platform.Cloud;

/// <summary>A key of the save store that the cloud mirrors, and the kind of value that it holds.</summary>
public readonly record struct CloudKey(string Name, CloudKind Kind)
{
    internal bool Fits(object? value) => (Kind, value) is
        (CloudKind.Text, string) or (CloudKind.Float, double)
        or (CloudKind.Integer or CloudKind.Bool, long and >= int.MinValue and <= int.MaxValue);
}

/// <summary>The kinds of value in the cloud.</summary>
public enum CloudKind
{
    Text,
    Float,
    Integer,
    Bool,
}
