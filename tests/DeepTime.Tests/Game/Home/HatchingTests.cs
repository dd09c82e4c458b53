/*
 * Follows an egg from being laid to a child walking with the player. Each test opens an Outing,
 * sets the family records through First, Second and Lay, and usually adds a nest whose EggControl
 * acts on them. It then lets game time pass and checks three places that must agree: the record's
 * egg flag, the Child components in the world, and the player's ChildList. Records are set before
 * Nest is called when the egg should already be there on arrival, and afterwards when the test
 * starts a birth through UIHomeScene.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Screens;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;
using DeepTime.Tests.Game.Core;

namespace DeepTime.Tests.Game.Home;

/// <summary>Eggs laid and hatched by the player's side in a map, where the family has ground to stand on.</summary>
public sealed class HatchingTests
{
    private const int HatchSeconds = 60;

    private static ChildData First => Family.Children[0];
    private static ChildData Second => Family.Children[1];

    /// <summary>The home's interface and a nest ahead of the player, with its egg controller.</summary>
    private static EggControl Nest(Outing outing, bool isSpawnByEgg = true, int hatchSeconds = HatchSeconds)
    {
        var screen = App.World.Add(HomeInterface.Build(DeepTime.Content.Builds.Current.Species, [], []));
        // The egg starts inactive, so it is left to the controller to show it. Its animator has a
        // single state whose clip does nothing.
        var egg = new Node("Egg", new Animator(new([new State("Whole", new FunctionClip(1, (_, _) => { }))])))
        {
            Active = false,
        };
        var control = new EggControl
        {
            Childs = Family.Children,
            EggUI = screen.Require<UIHomeScene>().EggUI,
            Egg = egg,
            EggAni = egg.Require<Animator>(),
            DinoNest = new Node("DinoNest") { LocalPosition = Outing.Ahead(12) },
            BornMaxTime = hatchSeconds,
            IsSpawnByEgg = isSpawnByEgg,
        };
        // The scene and the controller need each other, so they are linked before the controller
        // joins the world and the frame below runs.
        screen.Require<UIHomeScene>().DinoEggControl = control;
        App.World.Add(new Node("Nest", control).With(control.DinoNest, egg));
        outing.Game.Frames();
        return control;
    }

    /// <summary>
    /// Marks the child as bought and still in its egg, laid the given number of seconds before the
    /// app's wall clock. With a 60-second hatch time, 55 seconds ago leaves a countdown of 00:05.
    /// </summary>
    private static void Lay(ChildData child, string name, float secondsAgo)
    {
        (child.IsBought, child.IsEgg, child.ChildName) = (true, true, name);
        child.LayEgg(App.Clock.Wall - TimeSpan.FromSeconds(secondsAgo));
    }

    /// <summary>
    /// Searches the whole world rather than the player's list, so a child spawned twice or left out
    /// of the list is noticed.
    /// </summary>
    private static List<Child> Hatched() => App.World.All<Child>().ToList();

    [Fact]
    public void An_egg_whose_time_runs_out_during_the_video_hatches_once_bound_to_its_record_and_grows()
    {
        using var outing = new Outing();
        Lay(First, "Pip", secondsAgo: HatchSeconds - 5);
        var nest = Nest(outing);
        Assert.True(nest.EggUI.Node.Active);
        Assert.Equal(("Pip", "00:05"), (nest.EggUI.Text_DinoName.Text, nest.EggUI.Text_BornTime.Text));

        // Eight seconds outlast the five that remain, so the countdown has ended before the reward
        // arrives. Both could hatch the egg, but only one child may result.
        outing.Game.Seconds(8);
        nest.RewardAdsCall();
        outing.Game.Seconds(5);

        var child = Assert.Single(Hatched());
        Assert.Same(child, Assert.Single(Player.Instance!.ChildList));
        // Same instance, not just equal values: experience gained by the child must land in the
        // family's own record.
        Assert.Same(First, child.Data);
        Assert.False(First.IsEgg);
        Assert.False(nest.Egg.Active);
        Assert.Equal("Pip", child.Node.Find("Canvas/NameText")!.Require<Label>().Text);
        Assert.InRange(Vector3.Distance(child.Node.Position, nest.DinoNest.Position), 0, 4);

        // Experience given to the player is passed on to the child. 150 pays the 100 for level 1
        // and leaves 50 at level 2, whose size is 0.11.
        Player.Instance.AddLevelExp(150);
        Assert.Equal((2, 50f), (First.Level, First.Exp));
        Assert.Equal(
            0.11f * DeepTime.Content.Builds.Current.Species.Scale / Child.GrownSize,
            child.Node.LocalScale.X,
            1e-5f
        );
    }

    [Fact]
    public void Skipping_the_wait_with_no_video_ready_leaves_the_countdown_running_and_a_watched_video_hatches_the_egg()
    {
        using var outing = new Outing();
        Lay(First, "Pip", secondsAgo: 0);
        var nest = Nest(outing);
        // Without the ads manager no video can be offered, so SkipWait must leave the egg, its
        // panel and the countdown as they were.
        MobileAdsManager.Instance?.Node.Destroy();
        outing.Game.Frames();
        nest.SkipWait();
        outing.Game.Seconds(2);
        Assert.Equal((true, true, 0), (First.IsEgg, nest.EggUI.Node.Active, Hatched().Count));

        var ads = App.World.Add(DeepTime.Content.ServiceNodes.Ads()).Require<MobileAdsManager>();
        // A new manager needs time to load a video, and skipping before it is ready would change
        // nothing.
        outing.Game.Until(() => ads.IsRewardedAdReady);
        nest.SkipWait();
        // Twice the length of the local ad leaves time for the video to finish and the reward to
        // hatch the egg.
        outing.Game.Seconds(2 * LocalAd.Seconds);
        Assert.False(First.IsEgg);
        Assert.Same(First, Assert.Single(Hatched()).Data);
    }

    [Fact]
    public void A_partner_that_gives_birth_brings_the_child_out_where_it_stands_and_a_birth_cut_short_ends_by_the_player()
    {
        using var outing = new Outing();
        Lay(Second, "Bo", secondsAgo: 0);
        // When children are born by the partner, an egg found on arrival hatches at once, even
        // with its full wait ahead, and the child appears near the player's animal.
        var births = Nest(outing, isSpawnByEgg: false);
        var early = Assert.Single(Hatched());
        Assert.Equal((Second, false), (early.Data, Second.IsEgg));
        Assert.InRange(Vector3.Distance(early.Node.Position, Outing.Animal.Node.Position), 0, 30);

        var partner = Outing.Spawner.Partner!;
        UIHomeScene.Instance!.PartnerCreature = partner;
        (First.IsBought, First.ChildName) = (true, "Pip");
        // Starts the birth. The partner and the name have to be set beforehand, as the scene uses
        // this partner and the child takes this record.
        UIHomeScene.Instance.SetEggState(First);
        outing.Game.Seconds(2);
        // During the birth the record counts as an egg, and both the partner and the player's
        // controls are held still.
        Assert.Equal((true, false, false), (First.IsEgg, partner.Enabled, Controls.Current.Enabled));

        outing.Game.Seconds(3.5f);
        // By 5.5 seconds the child is out beside the partner, but its creature stays disabled
        // until the scene ends.
        var born = Assert.Single(Hatched(), child => child.Data == First);
        Assert.Equal((false, false), (First.IsEgg, born.Node.Require<Creature>().Enabled));
        Assert.InRange(Vector3.Distance(born.Node.Position, partner.Node.Position), 0, 4);

        // At 9.5 seconds the child, the partner and the controls must all be released; otherwise
        // the player would be left unable to move.
        outing.Game.Seconds(4);
        Assert.Equal(
            (true, true, true),
            (born.Node.Require<Creature>().Enabled, partner.Enabled, Controls.Current.Enabled)
        );
        Assert.False(births.Egg.Active);
        Assert.Equal(2, Player.Instance!.ChildList.Count);
    }

    [Fact]
    public void With_a_hatch_time_of_five_seconds_the_egg_is_due_as_it_is_shown_and_hatches_at_once()
    {
        using var outing = new Outing();
        var nest = Nest(outing, hatchSeconds: 5);
        UIHomeScene.Instance!.PartnerCreature = Outing.Spawner.Partner;
        (First.IsBought, First.ChildName) = (true, "Pip");
        UIHomeScene.Instance.SetEggState(First);
        // The time spent showing the egg uses up the five-second wait, so the countdown already
        // reads 00:00 and the egg flag is cleared. The child itself is looked for two seconds
        // later.
        outing.Game.Seconds(9.1f);
        Assert.Equal(("00:00", false), (nest.EggUI.Text_BornTime.Text, First.IsEgg));

        outing.Game.Seconds(2);
        Assert.Same(First, Assert.Single(Hatched()).Data);
    }

    [Fact]
    public void Only_the_hatched_children_that_follow_come_into_a_map_each_bound_to_its_record()
    {
        using var outing = new Outing();
        (First.IsBought, First.ChildName, First.Level) = (true, "Pip", 5);
        (Second.IsBought, Second.ChildName, Second.IsFollow) = (true, "Bo", false);
        // Three records, one entry: Pip is hatched and follows, Bo is hatched but told to stay,
        // and Tam is still an egg, so only Pip may come into the map.
        Lay(Family.Children[2], "Tam", secondsAgo: 0);
        // Without the clearing of wild animals, which would take the family too.
        Staging.OpenMap(outing.Game);
        outing.Game.Seconds(1);

        var child = Assert.Single(Player.Instance!.ChildList);
        Assert.Equal((First, 5), (child.Data, child.CurrentLevel));
        Assert.Same(child, Assert.Single(Hatched()));
        Assert.Equal("Pip", child.Node.Find("Canvas/NameText")!.Require<Label>().Text);
        Assert.InRange(Vector3.Distance(child.Node.Position, Outing.Animal.Node.Position), 0, 30);

        var blue = new Colour(0.2f, 0.3f, 1, 1);
        // The colour is saved under the skin key followed by the child's ID, so each child has its
        // own. UpdateColor then has to read it back and apply it to every skinned view.
        App.Store.SetText(
            PlayerPrefsKey.PlayerSkin_Body1 + First.ID,
            CompositeText.Join(blue.R, blue.G, blue.B, blue.A)
        );
        child.Node.Require<PlayerSkin>().UpdateColor(First.ID);
        Assert.All(
            child.Node.GetAllInChildren<SkinnedView>(),
            view => Assert.Equal(blue, view.Material.Colours[MaterialKeys.Body1])
        );
    }

    [Fact]
    public void A_child_s_name_hides_while_the_player_s_animal_stands_in_front_of_it()
    {
        using var outing = new Outing();
        First.ChildName = "Pip";
        // Six units straight ahead puts the child behind the player's animal, which must hide the
        // name.
        var child = Outing.Spawner.SpawnChild(First, Outing.Ahead(6))!;
        var name = child.Find("Canvas/NameText")!.Require<Label>();
        outing.Game.Frames(3);
        Assert.False(name.Enabled);

        // Moved 25 units to the side and set on the ground at that spot, the child is no longer
        // behind the animal, so its name returns.
        var aside = Outing.Animal.Node.Position + Outing.Animal.Node.Right * 25;
        child.Position = DeepTime.Content.Maps.Island.Description.OnGround(aside.X, aside.Z);
        outing.Game.Frames(3);
        Assert.True(name.Enabled);
    }

    [Fact]
    public void An_egg_left_with_an_unreadable_time_hatches_on_the_next_visit_and_a_second_egg_waits_for_another()
    {
        using var outing = new Outing();
        Lay(First, "Pip", secondsAgo: 0);
        // Replaces the time Lay has just saved with text that LaidAt can't read, which makes the
        // egg long due even though it was laid a moment ago.
        First.EggTime = "02/06/2025 12:00:00";
        // This egg is also overdue, at 600 seconds against 60, so only the limit of one hatching
        // per visit keeps it waiting.
        Lay(Second, "Bo", secondsAgo: 10 * HatchSeconds);
        var nest = Nest(outing);

        var child = Assert.Single(Hatched());
        Assert.Same(First, child.Data);
        Assert.Contains(child, Player.Instance!.ChildList);
        Assert.Equal((false, true), (First.IsEgg, Second.IsEgg));
        Assert.False(nest.EggUI.Node.Active);
    }
}
