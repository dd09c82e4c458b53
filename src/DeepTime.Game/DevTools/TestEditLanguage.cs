using System.Globalization;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.DevTools;

/// <summary>
/// Maintains localisation terms by hand: each toggle that is set runs its action once in the next frame and is cleared.
/// </summary>
public sealed class TestEditLanguage : Component, IFrameHandler
{
    /// <summary>The first field of a term after this many, counted from zero, is its number in <see cref="DeleteAll"/>.</summary>
    private const int NumberField = 1;

    /// <summary>Terms numbered above this are removed by <see cref="DeleteAll"/>.</summary>
    private const int HighestKeptNumber = 20;

    private const char FieldSeparator = '_';
    private const int FirstLanguage = 0;

    /// <summary>Adds <see cref="SingleTerm"/> to <see cref="SourseAsset"/>.</summary>
    public bool IsEditSingle { get; set; }

    /// <summary>Brings the terms of <see cref="SourseSceneAsset"/> in line with the skins' names.</summary>
    public bool IsEditSkinData { get; set; }

    /// <summary>Removes the high-numbered terms of <see cref="SourseSceneAsset"/>.</summary>
    public bool IsDeleteAll { get; set; }

    /// <summary>Only cleared: translation is done outside the game.</summary>
    public bool IsStartAutoTranslate { get; set; }

    public LocalisationSource? SourseSceneAsset { get; set; }

    public LocalisationSource? SourseAsset { get; set; }

    public SkinDataBase? DataBase { get; set; }

    public string SingleTerm { get; set; } = "";

    public string SingleTermData { get; set; } = "";

    public void Frame()
    {
        if (IsEditSingle)
        {
            IsEditSingle = false;
            SetData(Required(SourseAsset), SingleTerm, SingleTermData);
        }
        if (IsEditSkinData)
        {
            IsEditSkinData = false;
            SetSkinData(Required(SourseSceneAsset), Required(DataBase));
        }
        if (IsDeleteAll)
        {
            IsDeleteAll = false;
            DeleteAll(Required(SourseSceneAsset));
        }
        IsStartAutoTranslate = false;
    }

    /// <summary>Adds a term with its text in the first language, unless the source has it already.</summary>
    public static void SetData(LocalisationSource source, string term, string text)
    {
        Log.Info("Add Term == " + term);
        if (source.Contains(term))
        {
            Log.Warning("Already Have == " + term);
            return;
        }

        Log.Info("Add Term Sucess == " + term);
        source.AddTerm(term);
        source.SetText(term, FirstLanguage, text);
    }

    /// <summary>Leaves the source with exactly the skins' name terms, adding each missing one with a readable text.</summary>
    public static void SetSkinData(LocalisationSource source, SkinDataBase skins)
    {
        var tags = skins.SkinList.Select(skin => skin.SkinNameTerm).Distinct().ToList();
        for (var index = source.Terms.Count - 1; index >= 0; index--)
        {
            var term = source.Terms[index];
            if (tags.Contains(term))
                continue;
            Log.Info("Removing term not in skin tags: " + term);
            source.RemoveTerm(term);
        }

        foreach (var tag in tags.Where(tag => !source.Contains(tag)))
        {
            Log.Info("Adding missing tag: " + tag);
            source.AddTerm(tag);
            source.SetText(tag, FirstLanguage, ReadableName(tag));
        }
        Log.Info(
            "Tag synchronization completed. Total role tags: " + tags.Count.ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>
    /// Removes every term whose number is above <see cref="HighestKeptNumber"/>. A term with no number stops the pass
    /// with an error; what was removed before it stays removed.
    /// </summary>
    public static void DeleteAll(LocalisationSource source)
    {
        foreach (var term in source.Terms.ToList())
        {
            var fields = term.Split(FieldSeparator);
            if (
                fields.Length <= NumberField
                || !int.TryParse(fields[NumberField], CultureInfo.InvariantCulture, out var number)
            )
            {
                Log.Error(
                    $"The term \"{term}\" has no number after its first \"{FieldSeparator}\", so the pass ends there."
                );
                return;
            }
            if (number <= HighestKeptNumber)
                continue;
            Log.Info("Removing term not in term: " + term);
            source.RemoveTerm(term);
        }
    }

    /// <summary>A tag's second field, or the whole tag when it has only one.</summary>
    public static string ReadableName(string tag) => tag.Split(FieldSeparator) is [_, var second, ..] ? second : tag;

    private static T Required<T>(T? value)
        where T : class =>
        value ?? throw new InvalidOperationException($"TestEditLanguage needs a {typeof(T).Name} for this toggle.");
}
