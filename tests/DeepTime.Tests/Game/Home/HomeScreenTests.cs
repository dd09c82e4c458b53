/*
 * Drives the home interface and reads back what it shows or changes: coins, camera rings, fog,
 * eggs and the colour window. All but one of the tests build a HomeYard, add any extra nodes they
 * need, and call its Home or UIBreed methods directly instead of clicking. The other starts a
 * Playthrough and lets a scenario lead it to the window. Nodes go into App.World, so the yard must
 * be built first, and its `using` ends the game with the test.
 */
using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Home;

public sealed class HomeScreenTests
{
    /// <summary>
    /// The base is 100, so a fifth more is 120. The label's 320 also relies on a new game starting
    /// with 200 coins, while the check on GameCoins compares with the count read beforehand and
    /// would hold for any start.
    /// </summary>
    [Fact]
    public void A_video_pays_a_fifth_more_than_its_base_and_closes_the_no_coin_window()
    {
        using var yard = new HomeYard();
        yard.Home.ShowPanel(PanelNames.NoCoin);
        var coins = PlayerPrefsKey.GameCoins;
        yard.Home.RewardAdsCall();
        Assert.Equal(coins + 120, PlayerPrefsKey.GameCoins);
        Assert.False(yard.Home.IsShown(PanelNames.NoCoin));
        Assert.Equal("320", yard.Home.GoldText.Text);
    }

    /// <summary>
    /// State 2 is tried from both sides, before building and during it, because it must leave
    /// whatever rings it finds. Only state 0 brings the common ones back.
    /// </summary>
    [Fact]
    public void Building_widens_the_camera_s_rings_which_play_puts_back_and_no_other_state_touches()
    {
        using var yard = new HomeYard();
        var camera = App.World.Add(new Node("Orbit", new OrbitCamera())).Require<OrbitCamera>();
        yard.Game.Frames();
        var common = Rings(camera);

        yard.Home.SetCameraState(2);
        Assert.Equal(common, Rings(camera));
        yard.Home.SetCameraState(1);
        var building = Rings(camera);
        // Zip pairs each ring with its own earlier self, so height and radius must both grow on
        // all of them. In the angle check below, a ring as high as it is wide stands at 45
        // degrees, inside the allowed 35 to 80.
        Assert.All(
            common.Zip(building),
            pair => Assert.True(pair.Second.h > pair.First.h && pair.Second.r > pair.First.r)
        );
        // Placing needs the ground seen from above, on every ring the player may drag the camera to.
        Assert.All(building, ring => Assert.InRange(MathF.Atan2(ring.h, ring.r) * Angle.ToDegrees, 35, 80));
        yard.Home.SetCameraState(2);
        Assert.Equal(building, Rings(camera));
        yard.Home.SetCameraState(0);
        Assert.Equal(common, Rings(camera));
    }

    [Fact]
    public void The_bag_and_the_skin_window_clear_the_fog_while_they_are_open_and_the_settings_leave_it()
    {
        using var yard = new HomeYard();
        var sky = App.World.Add(new Node("Sky", new Atmosphere())).Require<Atmosphere>();
        yard.Home.PlayerRaw = App.World.Add(new Node("Model") { Active = false });
        yard.Game.Frames();
        (bool, bool) Seen() => (sky.HasFog, yard.Home.PlayerRaw.Active);

        // Each pair is (fog present, model shown). The skin window alone shows the model, and
        // closing any of the three must bring back fog without a model. The panel's name sits in
        // both compared tuples so that a failure tells which panel it was.
        foreach (
            var (panel, open) in new[]
            {
                (PanelNames.Inventory, (false, false)),
                (PanelNames.Skin, (false, true)),
                (PanelNames.Setting, (true, false)),
            }
        )
        {
            yard.Home.ShowPanel(panel);
            Assert.Equal((panel, open), (panel, Seen()));
            yard.Home.HidePanel(panel);
            Assert.Equal((panel, (true, false)), (panel, Seen()));
        }
    }

    private static List<OrbitValue> Rings(OrbitCamera camera) =>
        [.. camera.Rigs.Select(rig => new OrbitValue(rig.Height, rig.Radius))];

    /// <summary>
    /// The egg control is fully wired, with nest, egg and animator, so the missing partner is what
    /// stops the purchase and not a missing part.
    /// </summary>
    [Fact]
    public void A_child_bought_in_a_home_with_no_partner_leaves_everything_as_it_was()
    {
        using var yard = new HomeYard();
        var egg = new Node("Egg", new Animator(new([new State("Whole", new FunctionClip(1, (_, _) => { }))])));
        var eggs = new EggControl
        {
            Childs = Family.Children,
            EggUI = yard.Home.EggUI,
            Egg = egg,
            EggAni = egg.Require<Animator>(),
            DinoNest = new Node("DinoNest"),
        };
        App.World.Add(new Node("Nest", eggs).With(egg, eggs.DinoNest));
        yard.Home.DinoEggControl = eggs;
        yard.Game.Frames();

        yard.Home.SetEggState(Family.Children[0]);
        // Two seconds pass first, so that a change made late, or controls left locked, would still
        // be caught.
        yard.Game.Seconds(2);
        Assert.Equal(
            (false, "", false),
            (Family.Children[0].IsEgg, Family.Children[0].EggTime, yard.Home.EggUI.Node.Active)
        );
        Assert.True(Controls.Current.Enabled);
    }

    /// <summary>
    /// The child and the player have separate materials. The window must edit the child's own
    /// object, hence Assert.Same, and the worn skin's Body1 is read beforehand to prove that it
    /// kept its value.
    /// </summary>
    [Fact]
    public void The_colour_window_opened_for_a_child_colours_that_child_and_leaves_the_player_s_skin_alone()
    {
        using var yard = new HomeYard();
        var child = Family.Children[0];
        var worn = App.Resources.Require<Material>(PlayerSkins.All.Selected.SkinMaterialPath);
        var before = worn.Colours[MaterialKeys.Body1];
        var stain = new Colour(0.2f, 0.6f, 0.4f);

        yard.Canvas.Require<UIBreed>().ShowSkinPanel(child);
        yard.Game.Frames();
        var window = App.World.Find<UISkin>()!;
        window.SelectSkin(1);
        window.SelectColor(stain);

        Assert.Same(child.SkinMaterial, window.PlayerMate);
        Assert.Equal(
            (stain, before),
            (child.SkinMaterial.Colours[MaterialKeys.Body1], worn.Colours[MaterialKeys.Body1])
        );
    }

    [Fact]
    public void The_colour_window_opened_on_the_partner_shows_the_colours_it_wears_before_any_are_chosen()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Rex")! });
        HomeScenarios.PartnerColours.Reach(game);
        var window = App.World.Find<UISkin>()!;
        var worn = Family.Partner.SkinMaterial.Colours;

        // Swatches are compared in the order of PlayerSkin.Channels, so a right colour on the
        // wrong swatch fails too.
        var shown = window.ColorsImage.Select(swatch => swatch.Tint).ToList();
        Assert.Equal(PlayerSkin.Channels.Select(channel => worn[channel.Property]), shown);
    }

    [Fact]
    public void The_colour_window_names_whose_colours_it_shows_each_time_it_opens()
    {
        using var yard = new HomeYard();
        FamilyData.PartnerName = "Mira";
        Family.Children[0].ChildName = "Pip";
        var breed = yard.Canvas.Require<UIBreed>();
        // The player's own window comes between the two relatives, so a name left over from the
        // opening before would show up in its heading or hint.
        var cases = new (Action Open, string Heading, string Hint)[]
        {
            (() => breed.ShowSkinPanel(Family.Partner), "Mira's colours", "Click a colour to change it on Mira."),
            (() => yard.Home.ShowPanel(PanelNames.Skin), "Your colours", "Click a colour to change it on your animal."),
            (() => breed.ShowSkinPanel(Family.Children[0]), "Pip's colours", "Click a colour to change it on Pip."),
        };

        foreach (var (open, heading, hint) in cases)
        {
            open();
            yard.Game.Frames();
            var window = App.World.Find<UISkin>()!;
            Assert.Equal((heading, hint), (window.TextWhose!.Text, window.TextHint!.Text));
            yard.Home.HidePanel(PanelNames.Skin);
            yard.Game.Frames();
        }
    }
}
