using Platform.Stores;

namespace Platform.Cloud;

/// <summary>
/// Writes to the save store and, when it is available, to the cloud. Read the values from <see cref="SaveStore"/>.
/// </summary>
public static class MirroredSaves
{
    public static void SetInt(string key, int value) =>
        CloudStore.Current.Mirror(key, () => SaveStore.Current.SetInt(key, value));

    public static void SetFloat(string key, float value) =>
        CloudStore.Current.Mirror(key, () => SaveStore.Current.SetFloat(key, value));

    public static void SetBool(string key, bool value) =>
        CloudStore.Current.Mirror(key, () => SaveStore.Current.SetBool(key, value));

    public static void SetString(string key, string value) =>
        CloudStore.Current.Mirror(key, () => SaveStore.Current.SetString(key, value));

    public static void SetRecord<T>(string key, T record) where T : class =>
        CloudStore.Current.Mirror(key, () => SaveStore.Current.SetRecord(key, record));
}
