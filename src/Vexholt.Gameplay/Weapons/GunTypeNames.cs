using System.Text;

namespace Vexholt.Gameplay.Weapons;

/// <summary>An ammunition kind as a player reads it in English: its words apart ("Assault Rifle"), not run together.</summary>
public static class GunTypeNames
{
    public static string Readable(WeaponsManager.GunType type) => Readable(type.ToString());

    public static string Readable(string name)
    {
        var words = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            // A capital after a small letter starts a word: "ShotGun" reads "Shot Gun", "PlasmaRED" "Plasma RED".
            if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1]))
                words.Append(' ');
            words.Append(name[i]);
        }
        return words.ToString();
    }
}
