namespace DeepTime.Game.Screens;

/// <summary>
/// A table of keys and values, read from one text resource per language. Unlike the game's main translations, it
/// answers an unknown key with the key itself. It is loaded by setting the language or a value, never by a lookup.
/// </summary>
public sealed class XLocalization
{
    private const string FilePath = "Localization/";
    private const string Separator = " = ";

    private readonly OrderedDictionary<string, string> dictionary = [];
    private readonly List<Node> registered = [];
    private string currentLanguage = "Example";
    private bool localizationLoaded;

    /// <summary>The name of the language's file. Setting it reads the file and refreshes every <see cref="XLocalize"/>.</summary>
    public static string Language
    {
        get => Table.currentLanguage;
        set
        {
            (Table.currentLanguage, Table.localizationLoaded) = (value, false);
            Load();
            Table.registered.RemoveAll(node => node.IsDestroyed);
            foreach (var node in Table.registered.ToArray())
                node.Get<XLocalize>()?.LoadKey();
        }
    }

    private static XLocalization Table => App.Shared<XLocalization>();

    public static void Load() => Table.LoadLocalization();

    public static string Get(string key)
    {
        if (!Table.localizationLoaded)
            Log.Warning("[Localization] Localization hasn't been loaded yet.");
        else if (Table.dictionary.TryGetValue(key, out var value))
            return value;
        else
            Log.Warning("[Localization] Could not find the key " + key);
        return key;
    }

    /// <summary>Looks a key up for a node, which is refreshed from then on when the language changes.</summary>
    public static string Get(Node node, string key)
    {
        if (!Table.registered.Contains(node))
            Table.registered.Add(node);
        return Get(key);
    }

    /// <summary>Changes or adds a value, in memory only.</summary>
    public static void Set(string key, string value)
    {
        Load();
        Table.dictionary[key] = value;
    }

    private void LoadLocalization()
    {
        if (localizationLoaded)
            return;

        dictionary.Clear();
        if (App.Resources.Load<string>(FilePath + currentLanguage) is not { } text)
        {
            Log.Warning("[Localization] Localization not found: " + FilePath + currentLanguage);
            return;
        }

        foreach (var line in text.Split('\n'))
        {
            if (line.Split(Separator, 2) is not [var key, var value])
                continue;
            if (!dictionary.TryAdd(key, value.Replace("\\n", "\n", StringComparison.Ordinal)))
                Log.Warning($"[Localization] Identical keys ({key}) found while loading localization");
        }
        localizationLoaded = true;
    }
}
