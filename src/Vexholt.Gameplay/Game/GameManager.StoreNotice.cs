using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

public sealed partial class GameManager
{
    /// <summary>The notice of the store last put on screen; each new one is shown once.</summary>
    StoreNotice? toldStoreNotice;

    StoreNoticeBanner? storeNoticeBanner;

    /// <summary>
    /// Puts a new word from the store on screen: a file that could not be read, a folder that cannot be written, a
    /// save that failed. The store may raise it from a save on another thread, so it is picked up here, per frame.
    /// </summary>
    void TellStoreNotice()
    {
        if (World.Store.Notice is not { } notice || ReferenceEquals(notice, toldStoreNotice))
            return;
        toldStoreNotice = notice;
        Banner()?.Show(notice);
    }

    /// <summary>Says that values in the store that the game could not use were set back at start.</summary>
    public void TellStoreMended() => Banner()?.Show(StoreNoticeBanner.MendedKey, StoreNoticeBanner.MendedFallback);

    StoreNoticeBanner? Banner()
    {
        if (!storeNoticeBanner.Exists() && storeNoticeCanvas is not null)
            storeNoticeBanner = World.Create(storeNoticeCanvas).Get<StoreNoticeBanner>();
        return storeNoticeBanner.OrNull();
    }
}
