/*
 * Looks its key up on waking and, by passing its node to the table, gets LoadKey called again at
 * each language change.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Screens;

/// <summary>Fills its node's label or image from <see cref="XLocalization"/>, and again when the language changes.</summary>
public sealed class XLocalize : Component
{
    private const string PictureFolderKey = "FilePath";

    public required string Key { get; init; }

    public void LoadKey()
    {
        // A node with both a label and an image has only its label filled.
        if (Node.Get<Label>() is { } label)
            label.Text = XLocalization.Get(Node, Key);
        else if (Node.Get<Image>() is { } image)
            image.Sprite = SpriteAt(XLocalization.Get(Node, PictureFolderKey) + XLocalization.Get(Node, Key));
    }

    protected override void OnWake() => LoadKey();

    /// <summary>
    /// Tries a picture first, then a ready-made sprite; if neither exists, the image's sprite
    /// becomes null.
    /// </summary>
    private static Sprite? SpriteAt(string path) =>
        App.Resources.Load<Picture>(path) is { } picture ? new(picture) : App.Resources.Load<Sprite>(path);
}
