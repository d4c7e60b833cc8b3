namespace Coilwalker.Engine.Providers;

/// <summary>Tells where an install came from.</summary>
public interface IAttribution
{
    /// <summary>May be repeated at any time.</summary>
    void Connect(string apiKey);
}
