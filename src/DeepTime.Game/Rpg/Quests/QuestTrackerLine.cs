using DeepTime.Engine.Interface;

namespace DeepTime.Game.Rpg;

/// <summary>One quest in the tracker: its icon, its title and how far it has got.</summary>
public sealed record QuestTrackerLine(Node Node, Image Icon, Label Title, Label Progress, Image Fill);
