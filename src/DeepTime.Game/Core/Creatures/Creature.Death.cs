using DeepTime.Engine.Physics;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

// Dying, lying dead, leaving the scene and coming back.
public abstract partial class Creature
{
    /// <summary>Set once the fall of the death animation is over; health reaches 0 earlier.</summary>
    public bool IsDead { get; set; }

    /// <summary>Whether this life's death is still to be handled.</summary>
    public bool IsFirstDead { get; set; } = true;

    public void RevivalPlayer()
    {
        behavior = Behaviour.Player;
        (Water, Food, Stamina, Health) = (FullNeed, FullNeed, FullNeed, MaxHealth);
        IsFirstDead = true;
        IsDead = false;
        anm.SetTrigger(AnimalParameters.Revival);
        // A body that lay long enough has been taken off the list, where nothing would notice it again.
        if (!main.creaturesList.Contains(this))
            main.creaturesList.Add(this);
        EndLastFight();
    }

    /// <summary>The fight ended with the death: those set on the animal let it go, or a paid revival would wake it in the jaws of its killer.</summary>
    private void EndLastFight()
    {
        ShakeOffPursuers();
        foreach (var other in main.creaturesList)
            other.TargetEditor.RemoveAll(record => record._TargetObject == Node);
    }

    /// <summary>Takes any animal out of play. The player's stays in the scene, to be revived.</summary>
    public void RemovePlayer()
    {
        LeaveLists();
        if (IsPlayer)
            return;

        SetActive(false);
        ShakeOffPursuers();
        if (IsSpawned && SpawnManager.Instance is { } spawner)
            spawner.DespawnCall(Node);
        else
            Node.Destroy();
    }

    private void LeaveLists()
    {
        main?.creaturesList.Remove(this);
        main?.deadList.Remove(this);
        App.Shared<ComponentCache<Creature>>().Forget(Node);
        App.Shared<ComponentCache<Body>>().Forget(Node);
    }

    private void LieDead()
    {
        if (IsFirstDead)
        {
            IsFirstDead = false;
            HandleDeath();
        }

        (Water, Food, Stamina) = (0, 0, 0);
        behavior = Behaviour.Dead;
        if (main.TimeAfterDead == 0)
            return;

        if (behaviorCount > 0)
            behaviorCount = 0;
        else if (behaviorCount <= -main.TimeAfterDead)
            RemovePlayer();
        else
            behaviorCount--;
    }

    private void HandleDeath()
    {
        if (IsPlayer)
            UIMainScene.Instance?.GameOver();
        if (IsPlayer || IsFollower)
            return;

        main.deadList.Add(this);
        ShowMarker(false);
        if (IsPlayerAttack)
            RewardKill();
        FollowBlood?.Hide();
    }
}
