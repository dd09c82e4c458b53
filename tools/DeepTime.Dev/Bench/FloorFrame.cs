using Raylib_cs;

namespace DeepTime.Dev.Bench;

/// <summary>
/// The least a frame can be: a clear, one textured quad and showing it. Most of its cost is presenting and waiting,
/// which a busy machine stretches, so frames are measured in <see cref="UnitFrame"/>s and this is kept beside them.
/// </summary>
internal sealed class FloorFrame : IDisposable
{
    private const int TextureSize = 256;

    private readonly Texture2D texture;

    public FloorFrame()
    {
        var image = Raylib.GenImageWhiteNoise(TextureSize, TextureSize, factor: 0.5f);
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(
            texture,
            new(0, 0, TextureSize, TextureSize),
            new(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            Vector2.Zero,
            rotation: 0,
            Color.White
        );
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadTexture(texture);
}
