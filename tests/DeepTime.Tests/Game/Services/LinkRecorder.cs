using DeepTime.Engine.Packages;

namespace DeepTime.Tests.Game.Services;

/// <summary>A platform's link opener that keeps what it was handed, and can fail as a missing browser does.</summary>
public sealed class LinkRecorder(Exception? failure = null) : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri link)
    {
        if (failure is not null)
            throw failure;
        Opened.Add(link);
    }
}
