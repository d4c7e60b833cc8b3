namespace Coilwalker.Game.Foundation;

/// <summary>
/// Marks a window that opens with many pictures. Behind the loading screen they are drawn once out of sight, so that
/// they are unpacked and its letters ready before the player first opens it, not in the frame when he does.
/// </summary>
public sealed class PaintedAhead : Component;
