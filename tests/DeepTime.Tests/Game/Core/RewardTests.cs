/*
 * Checks when a prey creature pays the player, how much, and what quests and the codex see of it.
 * The constructor puts one wild creature of known worth into an arena; the tests then bring bodies
 * into touch, let game time run and read the outcome. AssertPaid compares level, experience,
 * coins, species count and pop-up together, so a reward that is only partly given fails as well.
 * Coins are measured against the balance noted at the start, because the test cares about the gain
 * and not the total.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Particles;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Core;

public sealed class RewardTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly Creature prey;
    /// <summary>
    /// Field initialisers run in the order they are written, so the balance is read once the arena
    /// exists and before anything can be paid.
    /// </summary>
    private readonly int startingCoins = PlayerPrefsKey.GameCoins;

    public RewardTests()
    {
        prey = arena.AddWild(new(20, 0, 20));
        (prey.Coins, prey.LevelExperience, prey.SkillExperience) = (5, 100.9f, 50);
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The same particle hit kills the prey in all three cases, so only the bites before it decide
    /// who is paid. A rival's bite 1.1 seconds after the player's takes the reward away, and a
    /// death without any bite pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_death_pays_only_when_the_last_hit_was_the_players(bool playerBites, bool rivalBites, bool pays)
    {
        arena.Player.CanAttack = true;
        if (playerBites)
            arena.Touch(arena.Player, prey, HitZone.Jaw);
        arena.Game.Seconds(1.1f);
        if (rivalBites)
            arena.Touch(arena.AddWild(new(-20, 0, 20)), prey, HitZone.Jaw);

        prey.OnParticleHit(100);
        arena.Game.Seconds(0.5f);

        AssertPaid(pays, "OneKill");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_close_pays_once_and_only_a_player_that_cannot_attack(bool canAttack)
    {
        arena.Player.CanAttack = canAttack;
        arena.Touch(arena.Player, prey, HitZone.Body, strikes: false);
        // The second touch must add nothing: the coins gained stay at 7 and the species count at
        // 1.
        arena.Touch(arena.Player, prey, HitZone.Body, strikes: false);

        AssertPaid(!canAttack, "Close Dino");
    }

    /// <summary>A quest that hears of a kill finds the player paid and told, and the species not yet counted.</summary>
    [Fact]
    public void The_quests_hear_of_a_kill_after_the_player_is_paid_and_before_the_codex_counts_it()
    {
        var (heard, own) = (new Hearing(startingCoins), prey.Node.Require<QuestMessageEvents>().Messages[0]);
        QuestMessages.Listen(heard, QuestWords.Kill, QuestWords.Dino);
        QuestMessages.Listen(heard, own.Message, own.Parameter);
        arena.Player.CanAttack = true;
        arena.Touch(arena.Player, prey, HitZone.Jaw);

        prey.OnParticleHit(100);
        arena.Game.Seconds(0.5f);

        // The prey's own message arrives before the general one. Both already find level 4, 7
        // coins and the pop-up, while the species count is still 0; AssertPaid then finds it at 1.
        Assert.Equal([(own.Parameter, 4, 7, "OneKill", 0), (QuestWords.Dino, 4, 7, "OneKill", 0)], heard.Messages);
        AssertPaid(true, "OneKill");
    }

    [Fact]
    public void The_first_meeting_of_a_species_has_the_codex_open_at_its_card_once()
    {
        arena.Player.CanAttack = false;
        arena.Touch(arena.Player, prey, HitZone.Body, strikes: false);
        WorldScenarios.Lobby.Reach(arena.Game);

        arena.Game.Bot.Click(PanelNames.Dinos + "Button");
        var codex = App.World.Find<UIMapping>()!;
        Assert.Equal(("Argentinosaurus", true), (codex.NameText.Text, codex.InfoPanel.Active));

        // Goes back out of the codex and opens it again, since only the first opening after the
        // meeting may jump to the card.
        arena.Game.Bot.Click("CodexBackButton");
        arena.Game.Bot.Tap(Key.Escape);
        arena.Game.Bot.Click(PanelNames.Dinos + "Button");
        Assert.False(codex.InfoPanel.Active);
    }

    [Fact]
    public void A_new_level_shows_a_pop_up_and_an_effect_which_both_go_by_themselves()
    {
        Player.Instance!.AddLevelExp(5);
        Assert.Equal("Level up!", Arena.PopUp?.Header.Text);
        // The node is held here so that it can still be asked, after the effect has gone, whether
        // it was destroyed.
        var effect = App.World.Find<ParticleEffect>()!.Node;
        Near.Equal(arena.Player.Node.Position, effect.Position);

        arena.Game.Seconds(5);
        Assert.Null(Arena.PopUp);
        Assert.True(effect.IsDestroyed);
    }

    /// <summary>Notes, with each message that it hears, the level, the coins earned, the pop-up and the species' count.</summary>
    private sealed class Hearing(int startingCoins) : IQuestListener
    {
        public List<(string, int, int, string?, int)> Messages { get; } = [];

        /// <summary>
        /// The values are read while the message is being delivered; read after the kill, they
        /// would show only the final state and not the order.
        /// </summary>
        public void OnMessage(object? sender, QuestMessage message) =>
            Messages.Add(
                (
                    message.Parameter,
                    Player.Instance!.CurrentLevel,
                    PlayerPrefsKey.GameCoins - startingCoins,
                    Arena.PopUp?.Header.Text,
                    App.Store.GetInt("Game_Kill_Argentinosaurus")
                )
            );
    }

    /// <summary>
    /// For a paid reward the pop-up names 120 experience, of which 55 is left at level 4, so the
    /// three levels gained took 65. Unpaid, the player must still be at level 1 with no pop-up, and
    /// the heading is ignored.
    /// </summary>
    private void AssertPaid(bool paid, string heading)
    {
        var player = Player.Instance!;
        var earned = (player.CurrentLevel, player.CurrentExp, player.skillExperience);
        Assert.Equal(paid ? (4, 55f, 60f) : (1, 0f, 0f), earned);
        Assert.Equal(paid ? 7 : 0, PlayerPrefsKey.GameCoins - startingCoins);
        Assert.Equal(paid ? 1 : 0, App.Store.GetInt("Game_Kill_Argentinosaurus"));
        Assert.Equal(paid ? heading : null, Arena.PopUp?.Header.Text);
        Assert.Equal(paid ? "Experience:120 Skill points:60" : null, Arena.PopUp?.Description.Text);
    }
}
