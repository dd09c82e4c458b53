namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>What sets a call's air or water moving, before the body colours it.</summary>
public enum Organ
{
    /// <summary>Vocal folds that buzz, the louder the more they are forced: roars, bellows, honks and hisses.</summary>
    Folds,

    /// <summary>A soft, round hum through a long airway with the mouth shut: hoots and booms.</summary>
    Pipe,

    /// <summary>Folds so slack that they open in single slaps: croaks and grunts.</summary>
    Fry,

    /// <summary>A bird's voice box, which whistles nearly pure tones: chirps and trills.</summary>
    Syrinx,

    /// <summary>No voice: a beak or shell that clicks, the faster the higher the pitch.</summary>
    Clicks,

    /// <summary>No voice: air let out under water.</summary>
    Bubbles,

    /// <summary>No voice: low knocks of a swim bladder or a body against the water.</summary>
    Thumps,
}
