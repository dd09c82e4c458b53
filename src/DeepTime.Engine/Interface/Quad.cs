using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Interface;

/// <summary>A corner of a quad: in pixels from the bottom left of the screen, and as a share of its picture.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>A tinted, four-cornered piece of a picture. Either side of it may face the viewer.</summary>
public readonly record struct Quad(Picture Picture, Colour Tint, Corner A, Corner B, Corner C, Corner D);
