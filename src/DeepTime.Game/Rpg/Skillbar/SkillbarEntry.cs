using DeepTime.Engine.Input;

namespace DeepTime.Game.Rpg;

/// <summary>One slot of the quick-use bar: the name of a skill or an item, "" while empty, and the key that uses it.</summary>
public record struct SkillbarEntry(string reference, Key hotKey);
