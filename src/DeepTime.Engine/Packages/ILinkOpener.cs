namespace DeepTime.Engine.Packages;

/// <summary>The platform's way to show a web page, outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Hands an absolute http or https address to the platform. It throws when the platform cannot.</summary>
    void Open(Uri link);
}
