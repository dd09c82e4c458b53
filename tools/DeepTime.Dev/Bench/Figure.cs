namespace DeepTime.Dev.Bench;

internal readonly record struct Figure(string Name, double Value);
