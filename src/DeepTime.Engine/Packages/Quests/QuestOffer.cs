using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages.Quests;

/// <summary>One piece of what a quest shows when it is offered.</summary>
public abstract record OfferItem;

public sealed record OfferHeading(string Text) : OfferItem;

public sealed record OfferBody(string Text) : OfferItem;

/// <summary>A reward's picture and amount.</summary>
public sealed record OfferIcon(Sprite Icon, int Count) : OfferItem;
