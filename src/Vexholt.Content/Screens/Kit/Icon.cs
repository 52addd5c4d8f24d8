namespace Vexholt.Content.Screens.Kit;

/// <summary>The drawn icons; a label's &lt;sprite=N&gt; picks the icon whose number is N.</summary>
public enum Icon
{
    Play,
    Pause,
    Settings,
    Close,
    Back,
    Coin,
    Star,
    Heart,
    Shield,
    Grenade,
    Gun,
    Lock,
    ArrowLeft,
    ArrowRight,
    ArrowUp,
    ArrowDown,
    Check,
    Cart,
    AdVideo,
}
