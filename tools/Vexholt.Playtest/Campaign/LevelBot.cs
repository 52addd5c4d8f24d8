using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Weapons;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign;

/// <summary>How one level went: the campaign's line for it.</summary>
sealed record LevelResult(string Scene, bool Completed, int Stars, int Deaths, float Seconds, string? Why)
{
    /// <summary>A challenge's stored time ("mm:ss": left, or taken in a wave room); null for a level.</summary>
    public string? Time { get; init; }

    /// <summary>The balance once the level was left, and what the level added to it; null when not counted.</summary>
    public int? Coins { get; init; }

    public int? Earned { get; init; }

    /// <summary>What the shop visit after the level bought, and the coins it took; null when there was none.</summary>
    public IReadOnlyList<string>? Bought { get; init; }

    public int Spent { get; init; }

    /// <summary>The level's tutorial prompts as the bot met them, when it plays by a device of its own; else null.</summary>
    public IReadOnlyList<PromptWatch.Seen>? Prompts { get; init; }
}

/// <summary>
/// Plays the level that is running now by its route. It reads the world (the hero, the aliens, the game's counts)
/// and acts only through the input layer: keys held and let go, as a player's hands would. On the way it fights
/// whatever alien comes in reach, and after a death it waits for the revive and goes on from the route's revive
/// step nearest to where the hero came back.
/// </summary>
sealed class LevelBot(IPlaytestGame game, Route route, BotHands hands)
{
    /// <summary>How far ahead or behind, along x, an alien is fought; units.</summary>
    const float Reach = 11;

    /// <summary>An alien this far off the hero's lane or height is not in reach; units.</summary>
    const float LaneReach = 2.5f, HeightReach = 4;

    /// <summary>Game seconds of one fight before the bot walks on regardless.</summary>
    const float LongestFight = 20;

    /// <summary>How far along x, on any lane and at any height, a live alien keeps <c>fire until clear</c> firing; units.</summary>
    const float ClearReach = 20;

    /// <summary>Game seconds of <c>fire until clear</c> before the bot walks on regardless.</summary>
    const float LongestClear = 60;

    /// <summary>Game seconds of <c>fire until done</c> before the level is given up: longer than any wave room's countdown.</summary>
    const float LongestWaves = 200;

    /// <summary>In a wave room an alien farther than this along x is walked up to before the bot stands to fire; units.</summary>
    const float ApproachReach = 5f;

    /// <summary>A run that gains less than this along x in <see cref="StuckSeconds"/> jumps; one that gains nothing
    /// in <see cref="GiveUpStuckSeconds"/> gives the level up.</summary>
    const float Progress = 0.3f, StuckSeconds = 1.5f, GiveUpStuckSeconds = 12;

    /// <summary>Game seconds of climbing when the hero finds himself back at a ladder's foot; more than any ladder takes.</summary>
    const float ClimbAgainSeconds = 4f;

    /// <summary>Seconds in which a dead hero must come back, and a finished level must show it is complete.</summary>
    const float ReviveSeconds = 30;

    /// <summary>Deaths after which a level is given up: the route is not getting through.</summary>
    const int MostDeaths = 8;

    /// <summary>Real seconds of play after which a level is given up.</summary>
    public float GiveUpSeconds { get; init; } = 600;

    /// <summary>Pictures of the play, when asked for.</summary>
    public CampaignShots? Shots { get; init; }

    const Act Right = Act.Right, Left = Act.Left, Up = Act.Up, Down = Act.Down, Jump = Act.Jump, Fire = Act.Fire, Kick = Act.Kick;

    /// <summary>The aliens found this frame; kept so that the search allocates nothing.</summary>
    readonly List<EnemyBehaviour> enemies = [];
    int frames;
    int deaths;

    readonly PromptWatch prompts = new(game.World, hands);

    /// <summary>Fire is held through the run (<c>to X firing</c>): a fight on the way leaves it held.</summary>
    bool firing;

    World World => game.World;

    float Seconds => frames * game.FrameSeconds;

    /// <summary>Plays until the level is complete, the route runs out of ideas, or time is up.</summary>
    public LevelResult Play()
    {
        Shots?.Begin();
        var next = 0;
        string? why = null;
        while (true)
        {
            try
            {
                for (; next < route.Steps.Count; next++)
                    Run(route.Steps[next]);
                why = "the route ended before the level was complete";
                break;
            }
            catch (LevelComplete)
            {
                break;
            }
            catch (HeroDied)
            {
                deaths++;
                Console.Error.WriteLine($"playtest: {route.Scene}: the hero died near x {Along():0.0}, y {Hero()?.Node.Position.Y ?? 0:0.0} at {Seconds:0} s, on route line {route.Steps[Math.Min(next, route.Steps.Count - 1)].Line}");
                ReleaseAll();
                if (deaths >= MostDeaths)
                {
                    why = $"the hero died {deaths} times";
                    break;
                }
                if (WaitForRevive() is { } lost)
                {
                    why = lost;
                    break;
                }
                next = ResumeStep();
            }
            catch (GiveUp e)
            {
                why = e.Message;
                break;
            }
        }
        ReleaseAll();
        prompts.Finish();
        var complete = IsComplete();
        if (complete && hands.Device != Device.Keys && PromptFault() is { } fault)
        {
            complete = false;
            why = fault;
        }
        var time = World.Store.GetString(StoreKeys.Time(route.Scene));
        return new LevelResult(route.Scene, complete, Game()?.StarsCollectOnLevel ?? 0, deaths, MathF.Round(Seconds, 2), complete ? null : why)
        {
            Time = string.IsNullOrEmpty(time) ? null : time,
            Prompts = hands.Device == Device.Keys ? null : prompts.Prompts,
        };
    }

    /// <summary>A prompt the hero never stood in, or one whose move was not made; null when every one was read and obeyed.</summary>
    string? PromptFault()
    {
        if (prompts.Missed.FirstOrDefault() is var missed && prompts.Missed.Any())
            return $"the {missed} prompt was never seen";
        return prompts.Prompts.FirstOrDefault(p => !p.Obeyed) is { } unobeyed ? $"the {unobeyed.Kind} prompt (\"{unobeyed.Text}\") was not obeyed" : null;
    }

    void Run(RouteStep step)
    {
        switch (step.Kind)
        {
            case StepKind.To:
                RunTo(step.Number);
                break;
            case StepKind.Left:
                Move(Left);
                break;
            case StepKind.Right:
                Move(Right);
                break;
            case StepKind.Stop:
                Move(null);
                break;
            case StepKind.Jump:
                HoldFor(Jump, step.Number);
                break;
            case StepKind.Wait:
                For(step.Number, mayFight: true);
                break;
            case StepKind.WaitPlatform:
                WaitForPlatform(step.Number, step.Height);
                break;
            case StepKind.CallLift:
                CallLift();
                break;
            case StepKind.RideLift:
                RideLift();
                break;
            case StepKind.Collect:
                CollectCoins(step.Number);
                break;
            case StepKind.WaitJet:
                WaitForJetPause(step.Number);
                break;
            case StepKind.Crouch:
                Move(null);
                HoldFor(Down, step.Number);
                break;
            case StepKind.Climb:
                Move(null);
                HoldFor(Up, step.Number);
                break;
            case StepKind.Drop:
                Drop();
                break;
            case StepKind.Key:
                HoldFor(ActOf(step.Control!.Value), step.Number);
                break;
            case StepKind.ToFiring:
                firing = true;
                Hold(Fire);
                try
                {
                    RunTo(step.Number);
                }
                finally
                {
                    firing = false;
                    Release(Fire);
                }
                break;
            case StepKind.Fire:
                FireStanding(step.Number, untilClear: false);

                break;
            case StepKind.FireUntilClear:
                FireStanding(LongestClear, untilClear: true);
                break;
            case StepKind.FireUntilDone:
                FireUntilWavesDone();
                break;
            case StepKind.WaitSymbol:
                WaitForSymbol(step.Text!);
                break;
            case StepKind.Board:
                Board(step.Number, step.Height);
                break;
            case StepKind.Revive:
                break;
            case StepKind.Finish:
                Move(Right);
                while (true)
                    Frame(mayFight: true);
        }
    }

    // ---- moving

    void RunTo(float x)
    {
        var toRight = Hero() is not { } hero || hero.Node.Position.X < x;
        Move(toRight ? Right : Left);
        var best = Along();
        var sinceProgress = 0f;
        var sinceJump = 0f;
        while (toRight ? Along() < x : Along() > x)
        {
            Frame(mayFight: true);
            if ((toRight ? Along() - best : best - Along()) > Progress)
            {
                best = Along();
                sinceProgress = sinceJump = 0;
                continue;
            }
            sinceProgress += game.FrameSeconds;
            sinceJump += game.FrameSeconds;
            if (sinceProgress > GiveUpStuckSeconds)
                throw new GiveUp($"stuck at x {Along():0.0}, y {Hero()?.Node.Position.Y ?? 0:0.0} on the way to {x:0.0}{NearLift()}");
            if (sinceJump > StuckSeconds)
            {
                sinceJump = 0;
                // Stuck at a ladder's foot: the hero was knocked off what it leads up to (each wound pushes him
                // away from the hit, and a deck is open where its ladder comes up), so up the ladder again, as a
                // player would go.
                if (Hero() is { playerLadderClimb.isStayOnLadderTriger: true, isGrounded: true })
                {
                    var moving = hands.IsHeld(Right) ? Right : Left;
                    Move(null);
                    HoldFor(Up, ClimbAgainSeconds);
                    Move(moving);
                    continue;
                }
                // Something is in the way: a running jump over it, as a player would try.
                HoldFor(Jump, Route.JumpSeconds);
            }
        }
    }

    float Along() => Hero()?.Node.Position.X ?? 0;

    /// <summary>For a report: where the nearest lift within a few units of the hero stands, and whether it has power.</summary>
    string NearLift()
    {
        lifts.Clear();
        World.FindComponents(lifts);
        var lift = lifts.Where(l => l.IsActiveAndEnabled).MinBy(l => MathF.Abs(l.Node.Position.X - Along()));
        if (lift is null || MathF.Abs(lift.Node.Position.X - Along()) > 4)
            return "";
        var floors = string.Join(" and ", lift.floorsList.Select(f => f.Position.Y.ToString("0.0", CultureInfo.InvariantCulture)));
        return string.Create(CultureInfo.InvariantCulture,
            $"; the lift at x {lift.Node.Position.X:0.0} stands at y {lift.Node.Position.Y:0.0} (floors {floors}), {(lift.isLiftWork ? "powered" : "unpowered")}");
    }

    /// <summary>Presses of down and jump a drop is tried with before the run goes on regardless.</summary>
    const int DropTries = 3;

    /// <summary>Game seconds the hero is given to come to rest on the deck before a drop is pressed again.</summary>
    const float DropSettleSeconds = 0.5f;

    /// <summary>
    /// Down and jump: through the deck to the lane below. A press the game did not take (the hero still in the air
    /// after a wound's push, or just landed off a hop) leaves him up there, facing the deck's far wall, so it is
    /// pressed again once he stands, as a player would; a drop that was taken returns at once.
    /// </summary>
    void Drop()
    {
        Move(null);
        for (var attempt = 0; attempt < DropTries; attempt++)
        {
            var lane = Hero()?.currentGroundPosition;
            Hold(Down);
            For(0.17f, mayFight: false);
            HoldFor(Jump, Route.JumpSeconds);
            Release(Down);
            if (Hero() is not { } hero || hero.currentGroundPosition != lane)
                return;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"playtest: {route.Scene}: the drop at x {Along():0.0} was not taken; pressed again"));
            For(DropSettleSeconds, mayFight: false);
        }
    }

    /// <summary>How near its stop a platform's top counts as come to it, units.</summary>
    const float BoardTolerance = 0.12f;

    /// <summary>Game seconds a platform is waited for at most, first to leave its stop and then to come back to it.</summary>
    const float LongestBoardWait = 12;

    /// <summary>
    /// Stands, fighting what comes, until a platform whose top spans <paramref name="x"/> comes to <paramref name="top"/>:
    /// one resting there already is first let go, so the hero steps on as it arrives and has all its rest to cross.
    /// </summary>
    void Board(float x, float top)
    {
        Move(null);
        var started = Seconds;
        while (PlatformAt(x, top) && Seconds - started < LongestBoardWait)
            Frame(mayFight: true);
        started = Seconds;
        while (!PlatformAt(x, top))
        {
            if (Seconds - started > LongestBoardWait)
                throw new GiveUp($"no platform came to y {top:0.0} over x {x:0.0} in {LongestBoardWait:0} s");
            Frame(mayFight: true);
        }
    }

    readonly List<Platform> platforms = [];

    /// <summary>Whether a platform's top spans <paramref name="x"/> within <see cref="BoardTolerance"/> of <paramref name="top"/>.</summary>
    bool PlatformAt(float x, float top)
    {
        platforms.Clear();
        World.FindComponents(platforms);
        foreach (var p in platforms)
        {
            if (!p.IsActiveAndEnabled || p.platformCenter.OrNull() is not { } center || p.Node.Get<Engine.Physics.BoxCollider>() is not { } box)
                continue;
            var bounds = box.Bounds;
            if (x >= bounds.Min.X && x <= bounds.Max.X && MathF.Abs(center.Position.Y - top) <= BoardTolerance)
                return true;
        }
        return false;
    }

    /// <summary>Holds one direction (or none), letting go of the other.</summary>
    void Move(Act? direction)
    {
        foreach (var side in (ReadOnlySpan<Act>)[Left, Right])
            if (side != direction)
                Release(side);
        if (direction is { } d)
            Hold(d);
    }

    void HoldFor(Act control, float seconds)
    {
        Hold(control);
        For(seconds, mayFight: false);
        Release(control);
    }

    void For(float seconds, bool mayFight)
    {
        var frameCount = (int)MathF.Ceiling(seconds / game.FrameSeconds - 1e-4f);
        for (var i = 0; i < frameCount; i++)
            Frame(mayFight);
    }

    /// <summary>Game seconds a symbol may take to come round before the bot gives up.</summary>
    const float LongestSymbolWait = 60;

    /// <summary>
    /// Stands, as a player watching the symbol floor's display, until it turns to <paramref name="symbol"/>: a symbol
    /// shown already is waited out first, so the step starts at the moment of its naming.
    /// </summary>
    void WaitForSymbol(string symbol)
    {
        Move(null);
        if (World.FindComponent<Gameplay.Level.Hazards.EgyptLevel25>() is not { } floor)
            throw new GiveUp($"there is no symbol floor to wait for {symbol} on");
        var started = Seconds;
        var seenOther = floor.shownSymbol != symbol;
        while (!(seenOther && floor.shownSymbol == symbol))
        {
            if (Seconds - started > LongestSymbolWait)
                throw new GiveUp($"the symbol floor did not name {symbol} in {LongestSymbolWait:0} s");
            Frame(mayFight: false);
            seenOther |= floor.shownSymbol != symbol;
        }
    }

    /// <summary>Game seconds a jet is watched for the end of a burst before the bot goes on regardless.</summary>
    const float LongestJetWait = 12;

    /// <summary>
    /// Keeps what is held until the jet nearest <paramref name="x"/> ends a burst, as a player watches its lamp go out:
    /// its pause comes next. A jet that is shut for good is no wait at all.
    /// </summary>
    void WaitForJetPause(float x)
    {
        jets.Clear();
        World.FindComponents(jets);
        Gameplay.Level.Objects.JetBurst? jet = null;
        foreach (var j in jets)
            if (jet is null || MathF.Abs(j.Node.Position.X - x) < MathF.Abs(jet.Node.Position.X - x))
                jet = j;
        if (jet is null)
            throw new GiveUp($"no jet near x {x:0.0}");
        var started = Seconds;
        var bursting = jet.particlesEnabled;
        while (jet.isPlay && Seconds - started < LongestJetWait)
        {
            Frame(mayFight: true);
            if (bursting && !jet.particlesEnabled)
                return;
            bursting = jet.particlesEnabled;
        }
    }

    readonly List<Gameplay.Level.Objects.JetBurst> jets = [];

    /// <summary>
    /// Keeps what is held until a moving platform over <paramref name="x"/> has its top at <paramref name="height"/>,
    /// as a player watches a belt or a lift bring one round; at most <see cref="LongestJetWait"/>. Unlike
    /// <see cref="Board"/>, one already there will do: the run goes on at once.
    /// </summary>
    void WaitForPlatform(float x, float height)
    {
        var started = Seconds;
        while (!PlatformAt(x, height))
        {
            if (Seconds - started > LongestJetWait)
                throw new GiveUp($"no platform came to height {height:0.0} at x {x:0.0}");
            Frame(mayFight: true);
        }
    }

    /// <summary>Off the hero's feet a lift's deck is at his floor within, units; and the longest wait for one, seconds.</summary>
    const float LiftAtFloor = 0.3f, LongestLiftWait = 15;

    /// <summary>Game seconds the hero is given to come down on his floor before the bot judges where the lift is.</summary>
    const float LongestLanding = 2;

    readonly List<Gameplay.Level.Objects.LiftAction> lifts = [];
    readonly List<Gameplay.Level.Objects.CallLiftTrigger> liftSwitches = [];

    void CallLift()
    {
        Move(null);
        if (Hero() is not { } hero)
            return;
        // His floor is where he stands: in the air off a step or a revive, he would send a lift at his floor away.
        for (var landing = Seconds; !hero.isGrounded && Seconds - landing < LongestLanding;)
            Frame(mayFight: false);
        var feet = hero.Node.Position;
        lifts.Clear();
        World.FindComponents(lifts);
        var lift = lifts.Where(l => l.IsActiveAndEnabled).MinBy(l => MathF.Abs(l.Node.Position.X - feet.X))
            ?? throw new GiveUp($"no lift near x {feet.X:0.0}");
        // A lift on its way is let arrive first: a kick now would turn it back.
        if (lift.isStarted)
            WaitForLiftToRest(lift);
        if (MathF.Abs(lift.Node.Position.Y - feet.Y) <= LiftAtFloor)
            return;
        liftSwitches.Clear();
        World.FindComponents(liftSwitches);
        var call = liftSwitches.Where(s => s.LiftAction == lift).MinBy(s => Vector3.DistanceSquared(s.Node.Position, feet))
            ?? throw new GiveUp($"the lift at x {lift.Node.Position.X:0.0} has no call switch");
        for (var kick = 1; !KickLiftSwitch(lift, call); kick++)
        {
            var why = string.Create(CultureInfo.InvariantCulture,
                $"the lift at x {lift.Node.Position.X:0.0}, at y {lift.Node.Position.Y:0.0}, did not start after a kick from x {Along():0.0} at the switch at x {call.Node.Position.X:0.0}");
            if (kick == LiftKicks)
                throw new GiveUp(why);
            Console.Error.WriteLine($"playtest: {route.Scene}: {why}; kicked again");
        }
        var started = Seconds;
        while (MathF.Abs(lift.Node.Position.Y - feet.Y) > LiftAtFloor)
        {
            if (Seconds - started > LongestLiftWait)
                throw new GiveUp(string.Create(CultureInfo.InvariantCulture,
                    $"the lift at x {lift.Node.Position.X:0.0} did not come to height {feet.Y:0.0}: it stands at y {lift.Node.Position.Y:0.0}, {(lift.isStarted ? "running" : "at rest")}"));
            Frame(mayFight: true);
        }
    }

    /// <summary>Turns to the switch, kicks it and waits for the lift to start; false when it has not within <see cref="LiftLeaveSeconds"/>.</summary>
    bool KickLiftSwitch(Gameplay.Level.Objects.LiftAction lift, Gameplay.Level.Objects.CallLiftTrigger call)
    {
        // The kick lands only on what is ahead of him. A tap to turn also carries him on a little, so he turns only
        // when he faces away, and a switch that tap carried him past is the route's fault.
        var toward = call.Node.Position.X < Along() ? -1 : 1;
        if (Hero() is { } hero && hero.aimDirection != toward)
        {
            HoldFor(toward < 0 ? Left : Right, 0.05f);
            For(0.33f, mayFight: false);
            if ((call.Node.Position.X < Along() ? -1 : 1) != hero.aimDirection)
                throw new GiveUp(string.Create(CultureInfo.InvariantCulture,
                    $"turning to the lift's call switch at x {call.Node.Position.X:0.0} carried the hero past it, to x {Along():0.00}: the route should stand him further from it"));
        }
        HoldFor(Kick, 0.05f);
        var kicked = Seconds;
        while (!lift.isStarted && Seconds - kicked < LiftLeaveSeconds)
            Frame(mayFight: false);
        return lift.isStarted;
    }

    /// <summary>Kicks at a lift's switch before the ride is given up, and game seconds a kicked lift is given to start.</summary>
    const int LiftKicks = 3;
    const float LiftLeaveSeconds = 2;

    void RideLift()
    {
        Move(null);
        if (Hero() is not { } hero)
            return;
        lifts.Clear();
        World.FindComponents(lifts);
        var lift = lifts.Where(l => l.IsActiveAndEnabled).MinBy(l => MathF.Abs(l.Node.Position.X - Along()))
            ?? throw new GiveUp($"no lift near x {Along():0.0}");
        liftSwitches.Clear();
        World.FindComponents(liftSwitches);
        var call = liftSwitches.Where(s => s.LiftAction == lift).MinBy(s => Vector3.DistanceSquared(s.Node.Position, hero.Node.Position))
            ?? throw new GiveUp($"the lift at x {lift.Node.Position.X:0.0} has no call switch");
        if (lift.isStarted)
            WaitForLiftToRest(lift);
        var from = lift.Node.Position.Y;
        if (MathF.Abs(from - hero.Node.Position.Y) > LiftAtFloor)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"playtest: {route.Scene}: the lift at x {lift.Node.Position.X:0.0} stood at y {from:0.0}, away from the hero at y {hero.Node.Position.Y:0.0}, when he came to ride it"));
        For(0.33f, mayFight: false);
        for (var kick = 1; ; kick++)
        {
            var kickedFrom = Along();
            var ran = KickLiftSwitch(lift, call);
            if (ran)
                WaitForLiftToRest(lift);
            if (MathF.Abs(lift.Node.Position.Y - from) > LiftAtFloor)
                return;
            var why = string.Create(CultureInfo.InvariantCulture,
                $"the lift at x {lift.Node.Position.X:0.0} {(ran ? "came back" : "did not start")} after a kick from x {kickedFrom:0.0}, facing {Hero()?.aimDirection ?? 0:0}, switch at x {call.Node.Position.X:0.0}, aliens: {AliveList()}");
            if (kick == LiftKicks)
                throw new GiveUp(why);
            Console.Error.WriteLine($"playtest: {route.Scene}: {why}; kicked again");
        }
    }

    void WaitForLiftToRest(Gameplay.Level.Objects.LiftAction lift)
    {
        var started = Seconds;
        var last = lift.Node.Position.Y;
        var still = 0f;
        while (still < LiftRestSeconds)
        {
            if (Seconds - started > LongestLiftWait)
                throw new GiveUp($"the lift at x {lift.Node.Position.X:0.0} did not come to rest");
            Frame(mayFight: false);
            still = lift.Node.Position.Y == last ? still + game.FrameSeconds : 0;
            last = lift.Node.Position.Y;
        }
    }

    /// <summary>Game seconds a lift stands still before it counts as arrived.</summary>
    const float LiftRestSeconds = 0.3f;

    /// <summary>How far along x, and off the hero's height, a coin is gone after; units.</summary>
    const float CoinReach = 7, CoinHeight = 1.6f;

    /// <summary>
    /// Walks over the coins lying near the hero on his floor, the nearest first, as a player picks them up, for at
    /// most <paramref name="seconds"/>; a coin he cannot get to is given up when the time is.
    /// </summary>
    void CollectCoins(float seconds)
    {
        var started = Seconds;
        while (Seconds - started < seconds && NearestCoin() is { } x)
        {
            Move(x > Along() ? Right : Left);
            Frame(mayFight: true);
        }
        Move(null);
    }

    float? NearestCoin()
    {
        if (Hero() is not { } hero)
            return null;
        var at = hero.Node.Position;
        coins.Clear();
        World.FindComponents(coins);
        float? nearest = null;
        foreach (var coin in coins)
        {
            var offset = coin.Node.Position - at;
            if (MathF.Abs(offset.X) > CoinReach || MathF.Abs(offset.Y - 0.3f) > CoinHeight || MathF.Abs(offset.Z) > LaneReach)
                continue;
            if (nearest is not { } n || MathF.Abs(offset.X) < MathF.Abs(n - at.X))
                nearest = coin.Node.Position.X;
        }
        return nearest;
    }

    readonly List<Gameplay.Level.Loot.Gcoin> coins = [];

    // ---- fighting

    /// <summary>
    /// Stands and holds fire for the seconds given, turned each frame to the nearest live alien within
    /// <see cref="ClearReach"/>; with <paramref name="untilClear"/> it stops as soon as there is none.
    /// </summary>
    void FireStanding(float seconds, bool untilClear)
    {
        Move(null);
        var started = Seconds;
        while (Seconds - started < seconds)
        {
            var target = Nearest(ClearReach, float.MaxValue, float.MaxValue);
            if (untilClear && target is null)
                break;
            if (target is not null && KeepsAway(target) && Seconds - started > StandSeconds)
            {
                // It stays off screen on the hero's floor and the rounds go into the air: he walks up to it, firing.
                Move(target.BodyPosition.X > Along() ? Right : Left);
            }
            else
            {
                Move(null);
                if (target is not null)
                    TurnTo(target);
            }
            Hold(Fire);
            Frame(mayFight: false);
        }
        Move(null);
        if (untilClear && Nearest(ClearReach, float.MaxValue, float.MaxValue) is not null)
            Console.Error.WriteLine($"playtest: {route.Scene}: aliens still alive near the hero at {Along():0.0},{Hero()?.Node.Position.Y ?? 0:0.0},{Hero()?.Node.Position.Z ?? 0:0.0} after {seconds:0} s of fire ({AliveList()}); going on");
        Release(Fire);
    }

    /// <summary>Game seconds a <c>fire until clear</c> stands before it goes after an alien that keeps away.</summary>
    const float StandSeconds = 10;

    /// <summary>An alien that keeps away: beyond <see cref="Reach"/> along x, on about the hero's own floor.</summary>
    bool KeepsAway(EnemyBehaviour target) =>
        Hero() is { } hero && MathF.Abs(target.BodyPosition.X - hero.Node.Position.X) > Reach && MathF.Abs(target.BodyPosition.Y - hero.Node.Position.Y) < SameFloor;

    /// <summary>Heights this near the hero's feet are on his floor; units.</summary>
    const float SameFloor = 1.2f;

    /// <summary>
    /// Stands in the wave room and fires at the nearest live alien whenever there is one, until the room has won its
    /// three waves; at most <see cref="LongestWaves"/> game seconds.
    /// </summary>
    void FireUntilWavesDone()
    {
        Move(null);
        var started = Seconds;
        while (!WavesDone())
        {
            if (Seconds - started > LongestWaves)
                throw new GiveUp($"the wave room was not won after {LongestWaves:0} s of fire; alive: {AliveList()}");
            if (Nearest(ClearReach, float.MaxValue, float.MaxValue) is { } target)
            {
                // An alien that keeps its distance is walked up to, firing, as a player would.
                var offset = target.BodyPosition.X - Along();
                if (MathF.Abs(offset) > ApproachReach)
                    Move(offset > 0 ? Right : Left);
                else
                {
                    Move(null);
                    TurnTo(target);
                }
                Hold(Fire);
            }
            else
            {
                Move(null);
                Release(Fire);
            }
            Frame(mayFight: false);
        }
        Release(Fire);
    }

    string AliveList()
    {
        enemies.Clear();
        World.FindComponents(enemies);
        var list = new List<string>();
        foreach (var e in enemies)
            if (!e.isDead && e.IsActiveAndEnabled)
                list.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{e.Node.Name} at {e.BodyPosition.X:0.0},{e.BodyPosition.Y:0.0},{e.BodyPosition.Z:0.0} with {e.Healf} health{HitBoxNote(e)}"));
        return list.Count == 0 ? "none" : string.Join("; ", list);
    }

    /// <summary>For a report: where an alien's hit box is when it is off its body or cannot be hit.</summary>
    static string HitBoxNote(EnemyBehaviour e)
    {
        if (e.HealfCollider is not { } box || !box.Exists())
            return ", no hit box";
        var off = box.Position - e.BodyPosition;
        var layer = box.Layer == Layers.Healf ? "" : ", hit box not on screen";
        var active = box.ActiveInHierarchy ? "" : ", hit box off";
        return string.Create(CultureInfo.InvariantCulture, $", hit box at {off.X:+0.0;-0.0},{off.Y:+0.0;-0.0},{off.Z:+0.0;-0.0}{layer}{active}");
    }

    bool WavesDone()
    {
        rooms.Clear();
        World.FindComponents(rooms);
        foreach (var room in rooms)
            if (room.isVictory)
                return true;
        return false;
    }

    readonly List<Gameplay.Level.Challenges.SpawnTriggerChalenge> rooms = [];

    /// <summary>A short tap toward the alien turns the hero round without carrying him far.</summary>
    void TurnTo(EnemyBehaviour target)
    {
        var side = target.BodyPosition.X > Along() ? 1 : -1;
        if (Hero() is { } hero && hero.aimDirection != side)
        {
            Release(Fire);
            HoldFor(side > 0 ? Right : Left, 0.05f);
        }
    }

    /// <summary>
    /// Stops, turns to the nearest alien in reach and fires with the keyboard's aim until it is dead or gone, then
    /// takes up the run again. The game's own aiming picks the target in front.
    /// </summary>
    void FightIfInReach()
    {
        if (Target() is null)
            return;
        var moving = hands.IsHeld(Right) ? Right : hands.IsHeld(Left) ? Left : (Act?)null;
        Move(null);
        var started = Seconds;
        while (Target() is { } target && Seconds - started < LongestFight)
        {
            if (target is Alien21 crawler)
            {
                Release(Fire);
                KickCrawler(crawler);
                continue;
            }
            TurnTo(target);
            Hold(Fire);
            Frame(mayFight: false);
        }
        if (!firing)
            Release(Fire);
        Move(moving);
    }

    /// <summary>How near along x the hero walks to a crawler before he kicks it; units.</summary>
    const float KickReach = 1.3f;

    /// <summary>
    /// Shots only push a crawler about: as a player would, the hero walks up to it, or lets it come, and kicks it away
    /// to blow up rolling. One step of that: a frame of walking, or a kick and the moment after it.
    /// </summary>
    void KickCrawler(Alien21 crawler)
    {
        var offset = crawler.BodyPosition.X - Along();
        if (MathF.Abs(offset) > KickReach)
        {
            Move(offset > 0 ? Right : Left);
            Frame(mayFight: false);
            return;
        }
        Move(null);
        TurnTo(crawler);
        HoldFor(Kick, 0.05f);
        For(0.4f, mayFight: false);
    }

    /// <summary>Where a hand that aims points the gun: the nearest alien on the side the hero faces, else the nearest in reach.</summary>
    EnemyBehaviour? AimTarget()
    {
        if (Hero() is not { } hero)
            return null;
        var ahead = Nearest(ClearReach, float.MaxValue, HeightReach);
        if (ahead is not null && MathF.Sign(ahead.BodyPosition.X - Along()) == hero.aimDirection)
            return ahead;
        return Target();
    }

    /// <summary>The nearest live alien in reach of the hero, or null.</summary>
    EnemyBehaviour? Target() => Nearest(Reach, LaneReach, HeightReach);

    /// <summary>The nearest live alien along x within these distances of the hero, or null.</summary>
    EnemyBehaviour? Nearest(float reach, float laneReach, float heightReach)
    {
        if (Hero() is not { } hero)
            return null;
        var at = hero.Node.Position;
        enemies.Clear();
        World.FindComponents(enemies);
        EnemyBehaviour? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var e in enemies)
        {
            // A kicked crawler is on its fuse: it is no longer fought.
            if (e.isDead || !e.IsActiveAndEnabled || e is Alien21 { explosionStarted: true })
                continue;
            var offset = e.BodyPosition - at;
            if (MathF.Abs(offset.X) > reach || MathF.Abs(offset.Z) > laneReach || MathF.Abs(offset.Y) > heightReach)
                continue;
            if (MathF.Abs(offset.X) < nearestDistance)
            {
                nearest = e;
                nearestDistance = MathF.Abs(offset.X);
            }
        }
        return nearest;
    }

    // ---- frames, death and the end

    void Frame(bool mayFight)
    {
        if (mayFight)
            FightIfInReach();
        TakeUpALoadedGun();
        DeclineTheAmmunitionOffer();
        hands.Aim(AimTarget() is { } aimed ? aimed.HealfCollider.OrNull()?.Position ?? aimed.BodyPosition + Vector3.UnitY : null);
        hands.BeforeFrame();
        game.RunFrame();
        frames++;
        prompts.AfterFrame();
        Shots?.Frame(game, route.Scene, Seconds, Along());
        NoteStars();
        NoteLiftsSent();
        if (Seconds > GiveUpSeconds)
            throw new GiveUp($"not complete after {GiveUpSeconds:0} s, at x {Along():0.0}; alive: {AliveList()}");
        if (IsComplete())
            throw new LevelComplete();
        if (Hero() is { isDead: true })
            throw new HeroDied();
    }

    int starsSeen;

    readonly List<Gameplay.Level.Objects.LiftAction> liftsSeen = [];
    readonly HashSet<Gameplay.Level.Objects.LiftAction> liftsRunning = [];

    /// <summary>Says on standard error when a lift starts with the hero more than a few units off it: a stray shot at a switch.</summary>
    void NoteLiftsSent()
    {
        if (frames == 1)
        {
            liftsSeen.Clear();
            World.FindComponents(liftsSeen);
        }
        foreach (var lift in liftsSeen)
        {
            if (!lift.Exists() || !lift.isStarted)
            {
                liftsRunning.Remove(lift);
                continue;
            }
            if (!liftsRunning.Add(lift) || MathF.Abs(lift.Node.Position.X - Along()) < 3)
                continue;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"playtest: {route.Scene}: the lift at x {lift.Node.Position.X:0.0} started with the hero away at x {Along():0.0}{(hands.IsHeld(Fire) ? ", firing" : "")}; aliens: {AliveList()}"));
        }
    }

    /// <summary>Says on standard error where each star was taken, so a run that lost one shows which.</summary>
    void NoteStars()
    {
        if (Game()?.StarsCollectOnLevel is not { } stars || stars == starsSeen)
            return;
        var taken = stars > starsSeen;
        starsSeen = stars;
        if (!taken)
            return;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"playtest: {route.Scene}: star {stars} at x {Along():0.0}, {Seconds:0.0} s"));
    }

    /// <summary>Game seconds between two presses of the weapon cycle, so that each change is seen before the next.</summary>
    const float CycleSeconds = 1.5f;

    float nextCycle;

    /// <summary>
    /// With the pistol in hand (at the start, after a revive, or when a gun ran dry) while a bought gun still has
    /// rounds, the weapon cycle is pressed, as a player would, until a loaded gun is in hand.
    /// </summary>
    void TakeUpALoadedGun()
    {
        if (Seconds < nextCycle || Hero() is not { isDead: false } || WeaponsManager.instance.OrNull() is not { } weapons || weapons.World != World)
            return;
        var loaded = (weapons.PrimaryGunName.Length > 0 && weapons.PrimaryGunAmmoCount + weapons.PrimaryGunBulletOnMagazine > 0)
            || (weapons.SecondaryGunName.Length > 0 && weapons.SecondaryGunAmmoCount + weapons.SecondaryGunBulletOnMagazine > 0);
        var dry = weapons.IsDefaultGunCurrent || weapons.currentGunAmmoCount + weapons.currentGunBulletOnMagazine == 0;
        if (!loaded || !dry)
            return;
        nextCycle = Seconds + CycleSeconds;
        hands.Tap(Act.Cycle);
    }

    /// <summary>
    /// A gun that starts the level with an empty reserve brings up the ammunition offer, which stops the game: the
    /// bot says no, as its rounds are bought in the shop and never for a video.
    /// </summary>
    void DeclineTheAmmunitionOffer()
    {
        if (World.FindComponent<Gameplay.Ui.GetAmmoPanel>() is null || !ScreenReader.Clickable(World).Contains("NoButton"))
            return;
        Console.Error.WriteLine($"playtest: {route.Scene}: the ammunition offer declined at x {Along():0.0}");
        // Let go for the press, then take up the run again: a step under way does not press its keys afresh.
        var wasHeld = hands.HeldNow();
        ReleaseAll();
        hands.Press("NoButton");
        foreach (var act in wasHeld)
            hands.Hold(act);
    }

    /// <summary>Runs frames until a living hero is back in the level; null, or why the level is lost.</summary>
    string? WaitForRevive()
    {
        var limit = frames + (int)(ReviveSeconds / game.FrameSeconds);
        while (frames < limit)
        {
            game.RunFrame();
            frames++;
            if (World.Scenes.Active.Name != route.Scene && !World.Scenes.IsLoading)
                return $"after a death the game went to {World.Scenes.Active.Name}";
            if (Hero() is { isDead: false } && !World.Scenes.IsLoading)
            {
                // A frame for the new hero to settle before keys reach him.
                game.RunFrame();
                frames++;
                return null;
            }
        }
        return $"the hero did not come back within {ReviveSeconds:0} s of dying";
    }

    /// <summary>The step after the revive step nearest to where the hero is now; the start when there is none.</summary>
    int ResumeStep()
    {
        var x = Along();
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < route.Steps.Count; i++)
            if (route.Steps[i] is { Kind: StepKind.Revive } step && MathF.Abs(step.Number - x) < bestDistance)
            {
                best = i + 1;
                bestDistance = MathF.Abs(step.Number - x);
            }
        return best;
    }

    /// <summary>The gate was reached; the flag is cleared when a level makes its hero, so it is this play's.</summary>
    bool IsComplete() => Game() is { CuerentLevelComplete: true };

    Player? Hero() => MyPlayerSettings.instance.OrNull() is { } settings && settings.World == World
        ? settings.player.OrNull() is { World: var w } p && w == World ? p : null
        : null;

    GameManager? Game() => GameManager.instance.OrNull() is { } g && g.World == World ? g : null;

    // ---- input

    void Hold(Act act) => hands.Hold(act);

    void Release(Act act) => hands.Release(act);

    void ReleaseAll() => hands.ReleaseAll();

    /// <summary>A route's key as the act it makes, so that every device makes it with its own input.</summary>
    static Act ActOf(Control control) => control.Name.ToUpperInvariant() switch
    {
        "A" => Act.Left,
        "D" => Act.Right,
        "W" => Act.Up,
        "S" => Act.Down,
        "SPACE" => Act.Jump,
        "RETURN" => Act.Fire,
        "E" => Act.Kick,
        "Q" => Act.Cycle,
        "R" => Act.Reload,
        _ => throw new GiveUp($"the route's key {control.Name} is no act of the hero's"),
    };

    sealed class LevelComplete : Exception;

    sealed class HeroDied : Exception;

    sealed class GiveUp(string why) : Exception(why);
}
