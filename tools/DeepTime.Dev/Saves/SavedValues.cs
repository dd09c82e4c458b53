/*
 * Picks the store's typed setter by each value's runtime type, not by its key, so a key can be
 * given a kind that its reader does not expect.
 */
using DeepTime.Engine.Storage;

namespace DeepTime.Dev.Saves;

/// <summary>Puts values of any kind into the store, as a save on disk can hold them.</summary>
public static class SavedValues
{
    public static void Put(PreferenceStore store, string key, object value)
    {
        switch (value)
        {
            case int whole:
                store.SetInt(key, whole);
                break;
            case float real:
                store.SetFloat(key, real);
                break;
            case string text:
                store.SetText(key, text);
                break;
            // The cases convert nothing, so a boxed long, double or bool ends here too.
            default:
                throw new ArgumentException($"The store keeps no {value.GetType().Name}.", nameof(value));
        }
    }

    public static void PutAll(PreferenceStore store, IReadOnlyDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            Put(store, key, value);
    }
}
