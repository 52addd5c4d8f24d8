/*
 * Checks how the language is chosen and how the texts are filled from an XML table holding one
 * block per language. The order of the blocks is the language code: 0 is "En", 1 is "Ru" and 2 is
 * "Br". GameManager holds the chosen language and LocalizationManager turns it into text
 * properties and lookups by key. Some tests run the whole start through GameWorld, one builds just
 * the two managers around a small table, and the last two read a table directly.
 */
using Vexholt.Content.Resources;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Game;

public class LocalizationTests
{
    /// <summary>
    /// The system reports "pt" while the game calls that language "Br". German has no texts here,
    /// so it falls back to English.
    /// </summary>
    [Theory]
    [InlineData("pt", 2, "Br", "Jogar")]
    [InlineData("ru", 1, "Ru", "Играть")]
    [InlineData("de", 0, "En", "Play")]
    public void AFirstStartTakesTheSystemsLanguageAndStoresIt(string system, int code, string language, string play)
    {
        var game = new GameWorld(app: new SettableAppFacts { SystemLanguage = system });

        // The default of -1 tells a stored 0, which is English, from a key that was never written.
        Assert.Equal(code, game.Store.GetInt(StoreKeys.Language, -1));
        Assert.Equal(language, game.Game.GameLanguage);
        Assert.Equal(code, game.Texts.GetLanguageCode());
        Assert.Equal(play, game.Texts.StartGameButtonText);
    }

    [Fact]
    public void AStoredChoiceThatIsNoLanguageReadsAsEnglish()
    {
        var store = KeyValueStore.InMemory();
        // Only codes 0 to 2 have texts. The Russian system language below must not step in,
        // because a choice is already stored, even though it is unusable.
        store.SetInt(StoreKeys.Language, 5);

        var game = new GameWorld(store, new SettableAppFacts { SystemLanguage = "ru" });

        Assert.Equal("", game.Game.GameLanguage);
        Assert.Equal(0, game.Texts.GetLanguageCode());
        Assert.Equal("Level complete", game.Texts.LevelComplete);
        // Reading a bad choice does not repair it: the 5 stays in the store.
        Assert.Equal(5, store.GetInt(StoreKeys.Language));
    }

    [Fact]
    public void ChangingTheLanguageRefillsEveryTextAndTheLookups()
    {
        var game = new GameWorld();
        Assert.Equal("Pause", game.Texts.PauseButtonText);

        game.Game.SetLanguage("Ru");

        Assert.Equal("Пауза", game.Texts.PauseButtonText);
        Assert.Equal("Комната зачищена!", game.Texts.RoomClearText);
        Assert.Equal("Миниган", game.Texts.getTranslatedText("MiniGun"));
        Assert.Null(game.Texts.getTranslatedText("NoSuchKey"));
        Assert.Equal("Br", LocalizationManager.GetLanguageString(2));
        // A code outside the range gives "En" here, whereas the stored 5 in the test above leaves
        // GameLanguage empty.
        Assert.Equal("En", LocalizationManager.GetLanguageString(7));
    }

    [Fact]
    public void AKeyOnlyOneLanguageHasIsEmptyInTheOthers()
    {
        var world = new World();
        // The game manager is made first so that its static instance exists when the localization
        // manager starts.
        world.Create(new Template("Game", n => n.Add<GameManager>()));
        var texts = world.Create(new Template("Texts", n => n.Add<LocalizationManager>(m => m.dictionary = """
            <texts>
              <language><Pause>Pause</Pause><Resume>Go on</Resume></language>
              <language><Pause>Пауза</Pause></language>
              <language><!-- not there yet --></language>
            </texts>
            """))).Get<LocalizationManager>()!;

        GameManager.instance!.SetLanguage("Ru");
        Assert.Equal("Пауза", texts.PauseButtonText);
        // A missing text is null. It neither falls back to the English "Go on" nor keeps the value
        // from the language shown before.
        Assert.Null(texts.ResumeButtonText);
        GameManager.instance.SetLanguage("Br");
        Assert.Null(texts.PauseButtonText);
        Assert.Null(texts.getTranslatedText("Resume"));
    }

    [Fact]
    public void AKeyGivenTwiceIsAnErrorThatNamesIt()
    {
        var error = Assert.Throws<FormatException>(() =>
            LocalizationTable.Read("<t><language><Buy>Buy</Buy><Buy>Get</Buy></language></t>"));
        Assert.Contains("\"Buy\"", error.Message);
    }

    [Fact]
    public void TheShippedTableHasEveryTextInAllThreeLanguages()
    {
        var languages = LocalizationTable.Read(GameResources.Localization);

        Assert.Equal(3, languages.Count);
        // English is the reference: it must hold the fixed keys, and the other languages must then
        // have exactly the same keys as English.
        var english = languages[0];
        foreach (var key in LocalizationManager.FixedKeyNames)
            Assert.True(english.ContainsKey(key), key);
        foreach (var texts in languages)
        {
            // Sorting both sides makes this a comparison of sets, so a missing key and a surplus
            // key both fail whatever their order in the table.
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t.Value), t.Key));
        }
        // Texts other text is appended to keep their trailing space.
        foreach (var texts in languages)
        {
            Assert.EndsWith(" ", texts["StarsCollected"]);
            Assert.EndsWith(" ", texts["ChalengeLocked"]);
        }
        // Adding or removing a fixed key means changing this number as well.
        Assert.Equal(160, LocalizationManager.FixedKeyNames.Count());
    }
}
