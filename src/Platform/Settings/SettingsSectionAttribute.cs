namespace Platform.Settings;

/// <summary>Marks a record whose properties are the settings <c>Name:Property</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SettingsSectionAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
