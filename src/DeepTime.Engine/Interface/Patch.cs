using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Interface;

/// <summary>A block of a picture's pixels.</summary>
/// <param name="Offset">Where its bottom left corner lies from the origin of what it shows.</param>
internal readonly record struct Patch(Picture Picture, Vector2 Min, Vector2 Size, Vector2 Offset = default)
{
    public static Patch Whole(Picture picture) => new(picture, Vector2.Zero, new(picture.Width, picture.Height));

    public Vector2 Uv(Vector2 share) => (Min + share * Size) / new Vector2(Picture.Width, Picture.Height);
}
