using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>Tells analytics where the intro cut-scene is; sits on the timeline player's node, called by its signals and on skip.</summary>
public sealed class CutSceneSteps : Component
{
    /// <summary>The progression the events are filed under.</summary>
    public const string Progression = "CutSnene 1";

    protected override void OnCreate()
    {
        Callable(nameof(CutSnene_Start), CutSnene_Start);
        Callable(nameof(CutSnene_End), CutSnene_End);
    }

    public void CutSnene_Start() => Send(SetCutscene.isCaching ? "Caching Start" : "Start");

    public void CutSnene_End() => Send(SetCutscene.isCaching ? "Caching End" : "End");

    void Send(string step)
    {
        World.Log.Debug("CutScene " + step);
        World.Services.Analytics.Progression(ProgressionStatus.Complete, Progression, step);
    }
}
