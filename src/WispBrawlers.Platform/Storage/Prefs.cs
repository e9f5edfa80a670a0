/*
 * Turns the text-only stores into typed ones: setters format a value as text, and getters parse it
 * back or give the fallback. Obscured and Plain are looked up on the current engine at each use,
 * so they follow the run.
 */
using System.Globalization;

namespace WispBrawlers.Platform.Storage;

/// <summary>The run's two stores, and typed access to a store. A value that cannot be read counts as missing.</summary>
public static class Prefs
{
    /// <summary>
    /// Keeps saved numbers independent of the device's language: 1.5 is "1.5" everywhere.
    /// </summary>
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static IPreferenceStore Obscured => Engine.Current.Services.ObscuredStore;

    public static IPreferenceStore Plain => Engine.Current.Services.PlainStore;

    extension(IPreferenceStore store)
    {
        // True even for text that GetInt or GetFloat can't parse.
        public bool HasKey(string key) => store.Read(key) is not null;

        public void DeleteKey(string key) => store.Write(key, null);

        public void DeleteAll()
        {
            // Copies the keys first, since each write removes one from the store being listed.
            foreach (var key in store.Keys.ToArray())
                store.Write(key, null);
        }

        public string GetString(string key, string fallback = "") => store.Read(key) ?? fallback;

        public void SetString(string key, string value) => store.Write(key, value);

        public int GetInt(string key, int fallback = 0) =>
            int.TryParse(store.Read(key), NumberStyles.Integer, Invariant, out var value) ? value : fallback;

        public void SetInt(string key, int value) => store.Write(key, value.ToString(Invariant));

        public float GetFloat(string key, float fallback = 0) =>
            float.TryParse(store.Read(key), NumberStyles.Float, Invariant, out var value) ? value : fallback;

        public void SetFloat(string key, float value) => store.Write(key, value.ToString(Invariant));

        // Any nonzero integer is true; text such as "true" is no integer and gives the fallback.
        public bool GetBool(string key, bool fallback = false) => store.GetInt(key, fallback ? 1 : 0) != 0;

        public void SetBool(string key, bool value) => store.Write(key, value ? "1" : "0");
    }
}
