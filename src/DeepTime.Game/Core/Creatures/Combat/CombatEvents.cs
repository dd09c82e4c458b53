using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

/// <summary>
/// The run's news of fights: each hit that an animal takes from another, and each reward that a wild animal pays the
/// player. Whatever answers one listens here and does its own part, so the animal knows none of them. The parts of a
/// reward come in the order of <see cref="RewardPart"/>, whatever the order in which their listeners woke.
/// </summary>
public sealed class CombatEvents
{
    private readonly List<(RewardPart Part, Action<Reward> Listener)> rewardListeners = [];

    public CombatEvents()
    {
        // These have no node in a scene, so they listen for the whole run.
        ListenToRewards(RewardPart.Coins, PlayerPrefsKey.TakeReward);
        ListenToRewards(RewardPart.QuestMessages, RewardMessages.Send);
        ListenToRewards(RewardPart.Codex, UIMapping.CountEncounter);
    }

    public static CombatEvents Current => App.Shared<CombatEvents>();

    /// <summary>An animal took a hit from another's blow, of the damage given, once its health fell.</summary>
    public event Action<Creature, float>? Hurt;

    /// <summary>Hears every reward, in its turn among the other parts.</summary>
    public void ListenToRewards(RewardPart part, Action<Reward> listener)
    {
        // After every listener of the same part, so that those of one part hear in the order in which they asked.
        var place = rewardListeners.FindLastIndex(entry => entry.Part <= part) + 1;
        rewardListeners.Insert(place, (part, listener));
    }

    public void ForgetRewards(Action<Reward> listener) =>
        rewardListeners.RemoveAll(entry => entry.Listener == listener);

    public void AnnounceHurt(Creature victim, float damage) => Hurt?.Invoke(victim, damage);

    public void AnnounceReward(in Reward reward)
    {
        // By place, so that a listener that comes or goes as it hears stops no other.
        for (var i = 0; i < rewardListeners.Count; i++)
            rewardListeners[i].Listener(reward);
    }
}

/// <summary>The parts of a reward, in the order in which they are paid.</summary>
public enum RewardPart
{
    /// <summary>Level and skill experience, to the player and the children that follow it.</summary>
    Experience,

    Coins,

    /// <summary>The pop-up that tells what was earned, and the items that drop.</summary>
    PopUp,

    /// <summary>The animal's own quest message, and for a kill the one that every hunting quest hears.</summary>
    QuestMessages,

    /// <summary>The count of the species that opens its page in the codex.</summary>
    Codex,

    Analytics,

    /// <summary>The kill counts of the session and of all time.</summary>
    KillTally,
}
