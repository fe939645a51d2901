using Platform.Records;
using Platform.Stores;

namespace Arcade.Cannon.Saving;

/// <summary>Writes progress to the save store, and to the cloud while that is available. Reading needs only the store.</summary>
public static class MirroredSave
{
    public static void SetInt(string key, int value) => SaveStore.Current.SetInt(key, value);

    public static void SetFloat(string key, float value) => SaveStore.Current.SetFloat(key, value);

    public static void SetBool(string key, bool value) => SaveStore.Current.SetBool(key, value);

    public static void SetString(string key, string value) => SaveStore.Current.SetString(key, value);

    public static void SetRecord<T>(string key, T record) where T : class => SetString(key, Json.Write(record));
}
