namespace DeepTime.Engine.Storage;

/// <summary>Why the last write of the store failed, in terms that the player can act on.</summary>
public enum SaveFailure
{
    None,
    DiskFull,

    /// <summary>A folder stands where one of the store's files belongs.</summary>
    InTheWay,

    /// <summary>The system refused the write, as it does to a folder that may not be written.</summary>
    Refused,
}
