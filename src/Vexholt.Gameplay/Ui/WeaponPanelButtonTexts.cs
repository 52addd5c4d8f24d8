using System.Globalization;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The counts' texts, made once each and kept, so that the counts shown at every shot allocate nothing: a number,
/// and the same after a slash for a reserve.
/// </summary>
static class WeaponPanelButtonTexts
{
    /// <summary>Counts from 0 up to this are kept; larger ones are made when shown.</summary>
    const int Kept = 1000;

    public const string Endless = "/∞";

    static readonly string?[] Numbers = new string?[Kept + 1];
    static readonly string?[] Reserves = new string?[Kept + 1];

    public static string Number(int n) =>
        (uint)n <= Kept ? Numbers[n] ??= n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);

    public static string Reserve(int n) =>
        (uint)n <= Kept ? Reserves[n] ??= "/" + Number(n) : "/" + Number(n);
}
