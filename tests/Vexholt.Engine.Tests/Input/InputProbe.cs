/*
 * Puts one question to the world's input in both the step and the frame callback and tallies the
 * answers, so a test can compare how long an input lasts on each side.
 */
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Input;

/// <summary>Counts the steps and frames in which a question about the input came out true.</summary>
sealed class InputProbe : Component
{
    public Func<InputSystem, bool> Question = _ => false;
    public int Steps;
    public int StepsTrue;
    public int Frames;
    public int FramesTrue;

    protected internal override void OnStep()
    {
        Steps++;
        if (Question(World.Input))
            StepsTrue++;
    }

    protected internal override void OnFrame()
    {
        Frames++;
        if (Question(World.Input))
            FramesTrue++;
    }

    public static InputProbe In(World world, Func<InputSystem, bool> question)
    {
        InputProbe? probe = null;
        // The local is filled while Create runs the template, so the probe exists, with its
        // question set, on return.
        world.Create(new Template("probe", n => probe = n.Add<InputProbe>(p => p.Question = question)));
        return probe!;
    }
}
