using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>How a slot shows a skill's cooldown: a shade that unwinds with the share left, over the whole seconds left.</summary>
internal static class CooldownLook
{
    public static void Show(Skill skill, Node overlay, Label text, Image circle)
    {
        var remaining = skill.CooldownRemaining();
        overlay.Active = remaining > 0;
        circle.Fill = skill.cooldown > 0 ? remaining / skill.cooldown : 0;
        if (remaining > 0)
            text.Show((long)MathF.Round(remaining, MidpointRounding.AwayFromZero));
    }

    public static void Hide(Node overlay, Image circle)
    {
        overlay.Active = false;
        circle.Fill = 0;
    }
}
