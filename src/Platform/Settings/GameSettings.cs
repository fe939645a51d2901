/*
 * Binds configuration sections to settings records by reflection and caches one instance per type.
 * Get and CheckAll both go through the private Get, which calls Bind for a type not yet cached;
 * Bind hands each setting it finds to Read, which converts and validates it. A malformed value
 * surfaces as a StartupException that names the setting and the expected form. Once a record is
 * cached, later changes to the configuration do not reach it.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Platform.Settings;

/// <summary>Turns the layered settings into the typed records that features declare. No message quotes a value.</summary>
public sealed class GameSettings(IConfiguration configuration)
{
    private readonly Dictionary<Type, object> _records = [];

    /// <summary>
    /// The current world's <typeparamref name="T"/>, a record marked with <see cref="SettingsSectionAttribute"/>.
    /// </summary>
    public static T Of<T>() where T : class, new() => World.Current.Require<GameSettings>().Get<T>();

    public T Get<T>() where T : class, new() => (T)Get(typeof(T));

    /// <summary>Binds every record of the game now, so that a mistake stops the start and not some later screen.</summary>
    internal void CheckAll(Assembly game)
    {
        var records = GameAssemblies(game).Distinct().SelectMany(assembly => assembly.GetExportedTypes());
        foreach (var record in records.Where(type => type.IsDefined(typeof(SettingsSectionAttribute))))
            Get(record);
    }

    /// <summary>
    /// Climbs down the references from the game's assembly. Signed libraries are passed over, and
    /// an assembly that does not refer to the platform ends the walk and yields the platform in its
    /// place, which is why CheckAll needs Distinct.
    /// </summary>
    private static IEnumerable<Assembly> GameAssemblies(Assembly top)
    {
        var platform = typeof(GameSettings).Assembly;
        var below = top.GetReferencedAssemblies();
        return below.Any(name => name.FullName == platform.FullName)
            ? below.Where(name =>
                name.GetPublicKeyToken() is null or []).Select(Assembly.Load).SelectMany(GameAssemblies).Append(top)
            : [platform];
    }

    private object Get(Type type) => _records.TryGetValue(type, out var known) ? known : _records[type] = Bind(type);

    private object Bind(Type type)
    {
        var section = type.GetCustomAttribute<SettingsSectionAttribute>()?.Name
            ?? throw new InvalidOperationException($"{type.Name} names no settings section.");
        var record = Activator.CreateInstance(type)!;
        // GetProperties also gives static ones, such as LinkSettings.Current; having no setter,
        // that one is passed over. A property without a setting keeps its initial value.
        foreach (var property in type.GetProperties().Where(property => property.CanWrite))
        {
            var setting = configuration.GetSection($"{section}:{property.Name}");
            if (setting.Exists())
                property.SetValue(record, Read(setting, property));
        }
        return record;
    }

    private static object? Read(IConfigurationSection setting, PropertyInfo property)
    {
        // An empty setting clears a text or an address before any rule is tried, so a blank
        // SupportMail is taken without the e-mail check.
        if (setting.Value is "" && !property.PropertyType.IsValueType)
            return property.PropertyType == typeof(string) ? "" : null;
        if (property.PropertyType == typeof(Uri))
        {
            return Uri.TryCreate(setting.Value, UriKind.Absolute, out var address)
                && address.Scheme is "http" or "https" or "ws" or "wss"
                ? address
                : throw Malformed(setting, "a whole web address, such as https://example.org");
        }

        var value = Convert(setting, property.PropertyType);
        // The rule's message ends the sentence in Malformed, as in "set it to an e-mail address",
        // so it must be worded to fit there.
        var broken = property.GetCustomAttributes<ValidationAttribute>().FirstOrDefault(rule => !rule.IsValid(value));
        return broken is null ? value : throw Malformed(setting, broken.ErrorMessage ?? "a valid value");
    }

    private static object Convert(IConfigurationSection setting, Type type)
    {
        var expected = type == typeof(bool) ? "true or false" : type.IsPrimitive ? "a number" : "a valid value";
        try
        {
            return setting.Get(type) ?? throw Malformed(setting, expected);
        }
        catch (InvalidOperationException)
        {
            // The binder's exception is not passed on, since its message may quote the value.
            throw Malformed(setting, expected);
        }
    }

    private static StartupException Malformed(IConfigurationSection setting, string expected) =>
        new($"The setting {setting.Path} is malformed; set it to {expected}.");
}
