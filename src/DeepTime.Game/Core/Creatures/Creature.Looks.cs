using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

// The hide, and how health shows on it and elsewhere.
public abstract partial class Creature
{
    /// <summary>The child that shows it on the radar.</summary>
    public const string MarkerName = "HUD Element Pivot";

    /// <summary>The child that shows it on the radar as one of the player's family, while it follows.</summary>
    public const string FamilyMarkerName = "Family Marker";

    private const float LeastShownWound = 1;

    private Material[] _cachedRendMaterials = [];
    private HudMarker? marker;
    private bool isMarkerSought;

    /// <summary>Set while it has lost no health since it was placed in poor condition, which is no wound and is not shown.</summary>
    private bool isUnscathed;

    /// <summary>Raised with health and its maximum whenever a follower's health display is refreshed.</summary>
    public event Action<float, float>? OnReceivedDamage;

    /// <summary>The health that the displays last showed.</summary>
    public float beforeHealth { get; set; } = 100;

    /// <summary>The hide patterns that a wild animal can wear.</summary>
    public IReadOnlyList<Picture> skin { get; set; } = [];

    /// <summary>The floating health bar of a wild animal.</summary>
    public GetFollowBlood? FollowBlood { get; private set; }

    public int bodyTexture { get; private set; }

    public void ShowMarker(bool isShown) => Node.Find(MarkerName)?.Active = isShown;

    /// <summary>
    /// Whether it closes in on an animal to attack it, or attacks it. The player's family is never after the player's
    /// animal, whatever it copies of its goals.
    /// </summary>
    public bool IsAfter(Node prey) =>
        objTGT == prey
        && !IsFollower
        && behavior is Behaviour.ToHunt or Behaviour.Hunt or Behaviour.Battle or Behaviour.Contest;

    /// <summary>Shows it on the radar as a danger, or as it shows otherwise.</summary>
    public void WarnOnRadar(bool warns)
    {
        if (!isMarkerSought)
            (marker, isMarkerSought) = (Node.Find(MarkerName)?.Get<HudMarker>(), true);
        marker?.IsAlarming = warns;
    }

    public void SetMaterials(int bodyindex)
    {
        if (IsPlayer)
            return;

        bodyTexture = bodyindex;
        if (bodyindex >= skin.Count)
            return;
        foreach (var view in rend)
            view.OwnMaterial.Textures[MaterialKeys.MainTexture] = skin[bodyindex];
    }

    /// <summary>Gives the animal materials of its own, so that its wounds show on no other.</summary>
    public void CachRendMaterials()
    {
        _cachedRendMaterials = Array.ConvertAll(rend, view => view.OwnMaterial);
        SetBlood();
    }

    /// <summary>Shows the animal's health wherever it is shown.</summary>
    public void SetBlood()
    {
        SetDamageEffect((MaxHealth - Health) / MaxHealth);
        if (IsPlayer)
            Player.Instance?.ShowHealth();
        else if (IsFollower)
            OnReceivedDamage?.Invoke(Health, MaxHealth);
        else if ((MaxHealth - Health is 0 or > LeastShownWound) && FollowBlood is { } bar)
        {
            // A blow may take more than was left; the bar is where a wild animal's health is held to its range.
            Health = Math.Clamp(Health, 0, MaxHealth);
            bar.SetBloodProgress(Health / MaxHealth);
        }
    }

    private void SetDamageEffect(float percent)
    {
        foreach (var material in _cachedRendMaterials)
        {
            material.Floats[MaterialKeys.WoundSpread] = percent;
            material.Floats[MaterialKeys.WoundStrength] = percent;
        }
    }

    private void RefreshHealthDisplay()
    {
        if (Health == beforeHealth)
            return;

        isUnscathed &= Health > beforeHealth;
        beforeHealth = Health;
        if (isUnscathed)
            return;

        if (Health > 0)
            FollowBlood?.Show();
        else
            FollowBlood?.Hide();
        SetBlood();
    }
}
