namespace Coilwalker.Engine.Providers;

public enum CoreStatus
{
    Available,
    Unavailable,
}

/// <summary>What crash reports and mobile analytics share. Neither may be used until it has been found available.</summary>
public interface ICoreServices
{
    /// <summary>Readable once the status is available, and may throw even then.</summary>
    string AppName { get; }

    /// <summary>May also end faulted or cancelled.</summary>
    Task<CoreStatus> CheckDependencies();
}
