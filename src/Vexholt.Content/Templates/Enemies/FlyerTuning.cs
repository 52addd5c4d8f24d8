namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// One flyer's numbers, a row of the flyers' table. Distances are units along the lane, speeds units per second,
/// the gun's interval seconds between bolts (0: the flyer carries no gun). Health and damage come in tens.
/// </summary>
/// <param name="Healf">Health at every spawn.</param>
/// <param name="Reach">How far off it starts to shoot (0: it never stops for range).</param>
/// <param name="Near">How close it comes.</param>
/// <param name="Height">Hover height over the player; the lowered height is half of it.</param>
/// <param name="Far">Distance it keeps while idle at the most.</param>
/// <param name="Close">Distance it keeps while idle at the least.</param>
/// <param name="Hover">Idle hover speed.</param>
/// <param name="Coins">Coins it drops.</param>
/// <param name="Gun">Seconds between its bolts.</param>
/// <param name="Dash">Speed of its fast pass (0: it has none).</param>
/// <param name="Walk">Speed along the ground, for those that bite in passing (0: not set).</param>
public readonly record struct FlyerTuning(int Healf, float Reach, float Near, float Height, float Far, float Close, float Hover, int Coins,
    float Gun = 0, float Dash = 0, float Walk = 0);
