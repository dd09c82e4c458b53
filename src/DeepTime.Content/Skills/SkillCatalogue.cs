/*
 * Defines each skill once, as a shared object holding its tooltip, costs, timings, effect and
 * sound, and gathers them in All. Figures written as a pair are the value at level one and the
 * change with each further level; a single figure has no such change. Ranges come from the
 * constants of the effects themselves, so what a skill reaches follows what is drawn. Initialisers
 * run from the top down, so Stomp must precede Starfall, which refers to it, and All must come
 * last.
 */
using DeepTime.Content.Effects;
using DeepTime.Content.Icons;
using DeepTime.Content.Sounds;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Skills;

/// <summary>
/// The six skills that every animal can learn, in the order that windows show them. Each level asks a higher player
/// level and more skill experience; a kill pays about a hundred, so the first levels come within a few hunts.
/// </summary>
public static class SkillCatalogue
{
    /// <summary>
    /// Negative steps limit how far this can be raised. Teleport's cooldown of 60, less 8 a level,
    /// is 28 at level five, would be 4 at level eight, and would fall below zero at nine.
    /// </summary>
    private const int Levels = 5;

    /// <summary>
    /// Names in mixed case stand for labels and those in capitals for the skill's figures, so each
    /// line pairs the two.
    /// </summary>
    private const string DamageTip =
        "{Description}\n{Damage}: {DAMAGE}\n{ManaCost}: {MANACOSTS}\n{Cooldown}:{COOLDOWN}";
    /// <summary>
    /// The longer tips extend the shorter ones, so a change to a base tip shows in every skill
    /// built on it.
    /// </summary>
    private const string ReachTip = DamageTip + "\n{CastRange}: {CASTRANGE}";
    private const string PlainTip = "{Description}\n{ManaCost}: {MANACOSTS}\n{Cooldown}:{COOLDOWN}";
    private const string BuffTip = PlainTip + "\nLasts:{BUFFTIME}";

    /// <summary>
    /// The one skill with learnDefault set. Over five levels its damage climbs 20, 28, 36, 44, 52,
    /// while its cooldown drops from 6 seconds to 4.
    /// </summary>
    public static CommonSkill Stomp { get; } =
        new()
        {
            name = nameof(Stomp),
            toolTip = ReachTip,
            toolTip_Term_Des = Description(nameof(Stomp)),
            image = IconSet.Get("skill-stomp"),
            learnDefault = true,
            maxLevel = Levels,
            requiredLevel = new(1, 2),
            requiredSkillExperience = new(100, 100),
            damage = new(20, 8),
            manaCosts = new(15, 2),
            castTime = new(0.2f),
            cooldown = new(6, -0.5f),
            castRange = new(Quakes.StompReach, 1),
            skillPreab = SkillTemplates.Stomp,
            castSound = SkillSounds.Stomp.Sound,
        };

    /// <summary>
    /// Its name comes from ShieldSkill.BuffName instead of the property, so the catalogue and the
    /// skill's own code agree on it. At level five the shield lasts 16 seconds against a cooldown
    /// of 17; one more level would make that 18 against 15, and the shield could be kept up without
    /// a break.
    /// </summary>
    public static ShieldSkill Shield { get; } =
        new()
        {
            name = ShieldSkill.BuffName,
            toolTip = BuffTip,
            toolTip_Term_Des = Description(ShieldSkill.BuffName),
            image = IconSet.Get("skill-shield"),
            maxLevel = Levels,
            requiredLevel = new(2, 2),
            requiredSkillExperience = new(150, 150),
            manaCosts = new(30, 5),
            castTime = new(0.3f),
            cooldown = new(25, -2),
            buffTime = new(8, 2),
            effect = SkillTemplates.Shield,
            castSound = SkillSounds.Shield.Sound,
        };

    /// <summary>
    /// The freeze lengthens from 4 seconds to 8 by level five as the cooldown shortens from 20 to
    /// 12. The area's reach is a single figure for all levels.
    /// </summary>
    public static FrozenSkill Freeze { get; } =
        new()
        {
            name = nameof(Freeze),
            toolTip = PlainTip,
            toolTip_Term_Des = Description(nameof(Freeze)),
            image = IconSet.Get("skill-freeze"),
            maxLevel = Levels,
            requiredLevel = new(3, 2),
            requiredSkillExperience = new(200, 150),
            manaCosts = new(35, 5),
            castTime = new(0.5f),
            cooldown = new(20, -2),
            releaseTime = new(4, 1),
            frozenRange = Frost.AreaReach,
            frozen = SkillTemplates.FrostArea,
            castSound = SkillSounds.Freeze.Sound,
        };

    /// <summary>
    /// Levels raise damage from 25 to 65 but leave the range alone, as castRange is given no step.
    /// </summary>
    public static IceArrowsSkill IceArrows { get; } =
        new()
        {
            name = nameof(IceArrows),
            toolTip = DamageTip,
            toolTip_Term_Des = Description(nameof(IceArrows)),
            image = IconSet.Get("skill-ice-arrows"),
            maxLevel = Levels,
            requiredLevel = new(4, 2),
            requiredSkillExperience = new(250, 200),
            damage = new(25, 10),
            manaCosts = new(25, 4),
            castTime = new(0.3f),
            cooldown = new(10, -1),
            castRange = new(Frost.ArrowReach),
            localPosition = SkillTemplates.ArrowLift,
            iceArrows = SkillTemplates.IceArrows,
            castSound = SkillSounds.IceArrows.Sound,
        };

    /// <summary>
    /// The only skill whose mana cost falls with level, from 40 to 28.
    /// </summary>
    public static TeleportSkill Teleport { get; } =
        new()
        {
            name = nameof(Teleport),
            toolTip = PlainTip,
            toolTip_Term_Des = Description(nameof(Teleport)),
            image = IconSet.Get("skill-teleport"),
            maxLevel = Levels,
            requiredLevel = new(5, 3),
            requiredSkillExperience = new(300, 200),
            manaCosts = new(40, -3),
            castTime = new(1),
            cooldown = new(60, -8),
            effect = TeleportEffect.Template,
            castSound = SkillSounds.Teleport.Sound,
        };

    /// <summary>
    /// Also asks for Stomp at level two. The predecessor is the same object that Stomp returns, not
    /// a copy.
    /// </summary>
    public static CommonSkill Starfall { get; } =
        new()
        {
            name = nameof(Starfall),
            toolTip = ReachTip,
            toolTip_Term_Des = Description(nameof(Starfall)),
            image = IconSet.Get("skill-starfall"),
            maxLevel = Levels,
            predecessor = Stomp,
            predecessorLevel = 2,
            requiredLevel = new(6, 3),
            requiredSkillExperience = new(400, 250),
            damage = new(45, 15),
            manaCosts = new(50, 5),
            castTime = new(0.8f),
            cooldown = new(30, -3),
            castRange = new(Quakes.StarfallReach, 2),
            skillPreab = SkillTemplates.Starfall,
            castSound = SkillSounds.Starfall.Sound,
        };

    /// <summary>
    /// A new skill must be added here as well as declared, and declared above this line, or its
    /// entry would be null.
    /// </summary>
    public static IReadOnlyList<ScriptableSkill> All { get; } = [Stomp, Shield, Freeze, IceArrows, Teleport, Starfall];

    /// <summary>
    /// Builds the translation key from the skill's name: Stomp gives Skill_Skills_StompDes.
    /// Renaming a property that is passed through nameof therefore changes its key too.
    /// </summary>
    private static string Description(string name) => "Skill_Skills_" + name + "Des";
}
