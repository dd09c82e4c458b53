using DeepTime.Content.Animals;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The turning model of the player's animal in a pool of light, for a panel that shows the player.</summary>
internal static class PlayerBooth
{
    /// <summary>A warm pool of light for a model to stand in.</summary>
    public static readonly Sprite Spotlight = new(
        300,
        200,
        canvas =>
        {
            Glow(new(150, 100), new(148, 98), Theme.Moss with { A = 0.75f });
            Glow(new(150, 158), new(135, 26), Theme.Honey with { A = 0.5f });
            Glow(new(150, 158), new(62, 12), Theme.Night with { A = 0.75f });

            void Glow(Vector2 centre, Vector2 radii, Colour colour)
            {
                using var paint = Paints.Radial(
                    Vector2.Zero,
                    1,
                    colour,
                    colour with
                    {
                        A = colour.A * 0.6f,
                    },
                    colour with
                    {
                        A = 0,
                    }
                );
                canvas.Save();
                canvas.Translate(centre);
                canvas.Scale(radii.X, radii.Y);
                canvas.DrawCircle(0, 0, 1, paint);
                canvas.Restore();
            }
        }
    );

    /// <summary>Place it three units wide for every two high.</summary>
    public static Node Build() => Showing(PreviewTemplates.Picture, RotateUIPlayer.PictureName);

    /// <summary>A booth for the picture that a camera of its own takes of a model.</summary>
    /// <param name="name">The name of the widget that shows the picture, by which a drag on it is known.</param>
    public static Node Showing(Picture picture, string name) =>
        Ui.Panel(
            Surfaces.Well,
            Ui.Image(Spotlight),
            Ui.Image(new(picture)).Named(name).CatchingPointer(),
            Ui.Text("Player_Turn", Theme.Caption).At(Place.BottomStrip(6, 24))
        );
}
