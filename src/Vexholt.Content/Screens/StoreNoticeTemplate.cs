using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The strip at the top of the screen that says what became of the saved progress: a slate panel with an amber
/// edge of warning and one line of text, above every other screen, letting the pointer through.
/// </summary>
public static class StoreNoticeTemplate
{
    public const string Name = "StoreNoticeCanvas";

    const int SortOrder = 95;

    /// <summary>
    /// The notices' words in En, Ru and Br. They live beside the strip rather than in the localization table: the
    /// strip may be the one thing on screen when the game's own files are in trouble.
    /// </summary>
    static readonly Dictionary<string, string[]> Texts = new()
    {
        ["StoreRestoredText"] =
        [
            "Your saved progress could not be read. It was kept aside, and the last good copy was loaded.",
            "Не удалось прочитать сохранение. Оно отложено, загружена последняя исправная копия.",
            "Não foi possível ler o seu progresso salvo. Ele foi guardado à parte, e a última cópia boa foi carregada.",
        ],
        ["StoreStartedAfreshText"] =
        [
            "Your saved progress could not be read. It was kept aside, and the game starts afresh.",
            "Не удалось прочитать сохранение. Оно отложено, игра начинается заново.",
            "Não foi possível ler o seu progresso salvo. Ele foi guardado à parte, e o jogo começa do zero.",
        ],
        ["StoreNotKeptText"] =
        [
            "The game cannot write to its data folder, so progress will not be kept.",
            "Игра не может писать в свою папку данных, поэтому прогресс не сохранится.",
            "O jogo não consegue gravar na sua pasta de dados, então o progresso não será guardado.",
        ],
        ["StoreSaveFailedText"] =
        [
            "Your progress could not be saved just now (is the disk full?). The game will try again.",
            "Сейчас не удалось сохранить прогресс (диск заполнен?). Игра попробует снова.",
            "Não foi possível salvar o progresso agora (o disco está cheio?). O jogo tentará de novo.",
        ],
        [StoreNoticeBanner.MendedKey] =
        [
            "Some saved settings or figures could not be used and were set back to their defaults.",
            "Часть сохранённых настроек и чисел не подошла, для них восстановлены значения по умолчанию.",
            "Algumas configurações ou números salvos não puderam ser usados e voltaram ao padrão.",
        ],
    };

    public static readonly Template Template = new(Name, root =>
    {
        root.ScreenCanvas(SortOrder);
        root.Add<WidgetGroup>(g => g.CatchesPointer = false);
        Label? text = null;
        var strip = root.Panel("Strip", panel =>
        {
            var edge = panel.AddChild("Accent");
            edge.Place().Band(Align.Left, 12);
            edge.Add<Image>(i => i.Color = Theme.Accent);
            text = panel.Label("NoticeText", "", Theme.BodySize, Theme.Text, Align.Center);
            text.Node.Place().Stretch(40, 12, 40, 12);
        });
        // Under the HUD's bars and the menu's top row, which stay readable.
        strip.Place().Pin(Align.Top, new Vector2(1400, 120), new Vector2(0, -200));
        root.Add<StoreNoticeBanner>(b =>
        {
            b.text = text;
            b.texts = Texts;
        });
    });
}
