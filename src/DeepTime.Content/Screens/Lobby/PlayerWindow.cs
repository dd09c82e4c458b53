/*
 * Builds the hidden window about the player's own animal: the booth and a column of facts at the
 * top, and the leaderboard below them. What depends on the species alone is written while the
 * window is built. The name and level labels are left without a value and passed to UIPlayerPanel,
 * which is attached to the modal.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The player's animal, to be turned and admired, beside what there is to say of it.</summary>
internal static class PlayerWindow
{
    private const float FactsWidth = 240;
    private const float ProfileHeight = 376;

    public static Node Build(SpeciesProfile species)
    {
        // The same flag picks the word here and the icon below, so the two must change together: a
        // plant eater gets "Mapping_Herbivore" and the leaf, any other the carnivore's word and
        // the meat.
        var diet = species.EatsPlants ? "Mapping_Herbivore" : "Mapping_Carnivore";
        var facts = Ui.Column(
            6,
            Ui.LevelBadge(104, out var level),
            Ui.Value(Theme.Title.In(Theme.Bone) with { Ellipsizes = true }).Sized(FactsWidth, 44).Bind(out Label name),
            Ui.Rule(FactsWidth),
            Ui.Value(Theme.Body.In(Theme.Parchment) with { Size = 22, IsItalic = true }, species.FullName)
                .Sized(FactsWidth, 40),
            Ui.Icon(species.EatsPlants ? "leaf" : "meat", 40),
            Ui.Text(diet, Theme.Body.In(Theme.Sage)).Sized(FactsWidth, 24)
        );
        // The height grows with the leaderboard, which hangs from the bottom while the profile
        // hangs from the top; a fixed height would let them overlap if the band grew.
        var window = Ui.Window(
            "Player_Title",
            872,
            480 + LeaderboardBand.Height + Theme.Gap,
            () => UIPreparScene.Instance?.HidePanel(PanelNames.Player),
            Ui.Group(
                    "Profile",
                    PlayerBooth.Build().At(Place.Left(0, 0, 564, ProfileHeight)),
                    facts.At(Place.Right(0, 0, 0, 0))
                )
                .At(Place.TopStrip(0, ProfileHeight)),
            LeaderboardBand.Build().At(Place.BottomStrip(0, LeaderboardBand.Height))
        );
        return Ui.Modal(PanelNames.Player, window).Having(new UIPlayerPanel(name, level)).Hidden();
    }
}
