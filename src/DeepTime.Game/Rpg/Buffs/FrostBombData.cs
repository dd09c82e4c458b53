namespace DeepTime.Game.Rpg;

/// <summary>What a creature ran at before a frost bomb slowed it.</summary>
public readonly record struct FrostBombData(float originalSpeed, float originalAnimSpeed);
