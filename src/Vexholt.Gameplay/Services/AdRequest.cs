using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// One ask for a rewarded ad: the placement named when it was made and the overlay its screen put up. Whatever the
/// front does later for this ask (a delayed close, the waiting screen, the reward) acts on this overlay only, never
/// on one a later ask has put up since.
/// </summary>
public sealed record AdRequest(string Placement, BlackScreen? Overlay);
