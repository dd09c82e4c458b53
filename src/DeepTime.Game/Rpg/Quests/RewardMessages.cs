using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>What a reward tells the quests: the paying animal's own message, and of a kill, the news for every hunt.</summary>
public static class RewardMessages
{
    /// <summary>The numbers of the messages that an animal's <see cref="QuestMessageEvents"/> send.</summary>
    private const int KilledMessage = 0;

    private const int MetMessage = 1;

    public static void Send(Reward reward)
    {
        reward.Animal.Node.Get<QuestMessageEvents>()?.Send(reward.IsKill ? KilledMessage : MetMessage);
        if (reward.IsKill)
            QuestMessages.Send(reward.Animal, QuestWords.Kill, QuestWords.Dino);
    }
}
