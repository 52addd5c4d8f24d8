/*
 * Checks the script language at two depths: one theory hands text straight to the parser, and the
 * rest run lines through the fixture against a headless game. Those runs yield a failure or null,
 * which the tests compare with the click counter and the printed JSON. Each test or theory row
 * that plays the game builds and disposes its own fixture, so clicks and output start from
 * nothing.
 */
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Tests.Scripts;

public class ScriptTests
{
    [Theory]
    [InlineData("wait 1|jump high", 2, "unknown command 'jump'")]
    [InlineData("# a comment||until text", 3, "until text")]
    [InlineData("wait 1|store PlayerCoins 5", 2, "store lines come before")]
    [InlineData("click", 1, "click NODE")]
    [InlineData("print texts now", 1, "print texts")]
    [InlineData("expect state player.x ~ 3", 1, "'~' is not a comparison")]
    [InlineData("expect state scene > Level_1", 1, "compares numbers")]
    [InlineData("expect state scene has 5", 1, "looks for one word")]
    [InlineData("expect store", 1, "expect state PATH")]
    [InlineData("wait 1|expect colour red", 2, "cannot expect 'colour'")]
    [InlineData("restart now", 1, "restart")]
    public void ABadLineIsNamedBeforeAnythingRuns(string script, int line, string says)
    {
        var error = Assert.Throws<ScriptLineError>(() => ScriptParser.Parse(script.Split('|')));
        Assert.Equal(line, error.Line);
        Assert.Contains(says, error.Message);
    }

    /// <summary>
    /// The covered row leaves the quote after 'Screen/Cover open, so a node beneath the cover may
    /// be named as well as the cover itself.
    /// </summary>
    [Theory]
    [InlineData("OkButton", null)]
    [InlineData("NoSuchButton", "no node named 'NoSuchButton'")]
    [InlineData("HiddenButton", "'HiddenButton' is hidden")]
    [InlineData("CoveredButton", "'CoveredButton' is covered at its middle by 'Screen/Cover")]
    [InlineData("LockedButton", "'LockedButton' is not interactable")]
    public void AClickPressesTheNamedButtonThroughThePointerOrSaysWhyItCannot(string name, string? says)
    {
        using var fixture = new ScriptFixture();
        // Right after the load, as a script that reaches a screen and clicks on it is written.
        var failure = fixture.Run($"click {name}", "wait 0.1");
        if (says is null)
        {
            Assert.Null(failure);
            // Exactly one, so a press delivered twice fails too.
            Assert.Equal(1, fixture.OkClicks);
            return;
        }
        Assert.NotNull(failure);
        Assert.Equal(2, failure.Line);
        Assert.Contains(says, failure.Message);
        Assert.Equal(0, fixture.OkClicks);
    }

    [Fact]
    public void TextsAndButtonsListOnlyWhatAPlayerSeesAndCanClick()
    {
        using var fixture = new ScriptFixture();
        Assert.Null(fixture.Run("wait 0.1", "print texts", "print buttons"));
        // Taken from the end, so the two print lines are found whatever was written before them.
        var (texts, buttons) = (fixture.Printed[^2], fixture.Printed[^1]);
        Assert.Contains("\"Ok\"", texts);
        Assert.DoesNotContain("Hidden", texts);
        Assert.DoesNotContain("Continue", texts);
        // Whole-line equality also fixes the order and leaves out the hidden, covered and locked
        // buttons. The throwing one stays, since it can be clicked.
        Assert.Equal("{\"buttons\":[\"OkButton\",\"ThrowingButton\"]}", buttons);
    }

    [Fact]
    public void UntilTextWaitsForALabelAndGivesUpNamingItsLine()
    {
        using var fixture = new ScriptFixture();
        Assert.Null(fixture.Run("until text \"Continue\"", "print texts"));
        Assert.Contains("\"Continue\"", fixture.Printed[^1]);

        // Run loads the screen afresh, so "Continue" is hidden again and returns after half a
        // second, well inside the two-second limit. That is why the failure message can quote it.
        var failure = fixture.Run("wait 0.1", "until text \"Next level\"", "click OkButton");
        Assert.NotNull(failure);
        Assert.Equal(3, failure.Line);
        Assert.Contains("no label read \"Next level\" within 2 s", failure.Message);
        Assert.True(failure.Message.Contains("\"Continue\""), failure.Message);
        Assert.Equal(0, fixture.OkClicks);
    }

    /// <summary>
    /// The words after has and lacks match whole: scene "Test" lacks "Tes" but does not lack
    /// "Test". Text is matched against what a label reads, so the node name "Later" finds nothing.
    /// </summary>
    [Theory]
    [InlineData("expect state scene Test", null)]
    [InlineData("expect state player null", null)]
    [InlineData("expect state timeScale >= 1", null)]
    [InlineData("expect state enemies.count 0", null)]
    [InlineData("expect text \"Ok\"", null)]
    [InlineData("expect no text \"Hidden\"", null)]
    [InlineData("expect store Unset null", null)]
    [InlineData("expect store PlayerCoins != 3", null)]
    [InlineData("until state frame > 10", null)]
    [InlineData("expect state volume.music > 0", null)]
    [InlineData("expect state scene has Test", null)]
    [InlineData("expect state scene lacks Tes", null)]
    [InlineData("expect state scene lacks Test", "expected scene lacks \"Test\", but scene is \"Test\"")]
    [InlineData("expect state timeScale < 1", "expected timeScale < 1, but timeScale is 1")]
    [InlineData("expect state player.x 3", "player.x cannot be read: player is null")]
    [InlineData("expect state enemies.0.type Walker", "enemies.0 is past the end")]
    [InlineData("expect state wallet 1", "there is no wallet")]
    [InlineData("expect no text \"Ok\"", "a label reads \"Ok\"")]
    [InlineData("expect text \"Later\"", "no label reads \"Later\"")]
    [InlineData("expect store Unset 5", "expected the stored Unset = 5, but the stored Unset is null")]
    [InlineData("until state scene Elsewhere", "the state did not come to scene = \"Elsewhere\" within 2 s")]
    public void AnExpectationHoldsOrFailsItsLineSayingWhatWasFound(string line, string? says)
    {
        using var fixture = new ScriptFixture();
        var failure = fixture.Run("wait 0.1", line, "click OkButton");
        if (says is null)
        {
            Assert.Null(failure);
            Assert.Equal(1, fixture.OkClicks);
            return;
        }
        Assert.NotNull(failure);
        Assert.Equal(3, failure.Line);
        Assert.Contains(says, failure.Message);
        Assert.Equal(0, fixture.OkClicks);
    }

    [Fact]
    public void AnExceptionTheGameLogsFailsTheLineThatWasRunning()
    {
        using var fixture = new ScriptFixture();
        var failure = fixture.Run("wait 0.1", "click ThrowingButton", "click OkButton");
        Assert.NotNull(failure);
        Assert.Equal(3, failure.Line);
        Assert.Contains("InvalidOperationException", failure.Message);
        Assert.Contains("broken handler", failure.Message);
        Assert.Equal(0, fixture.OkClicks);
    }
}
