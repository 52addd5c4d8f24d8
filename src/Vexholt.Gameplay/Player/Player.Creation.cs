/*
 * Builds the player at its first frame and leaves it ready for the physics steps, which use the
 * parts made here without null checks. OnStart resets the state, finds the colliders and the
 * animation machine, makes the aim markers and parts, hooks up the clip events and takes up the
 * default gun. Only in a game scene does it go on to SetUpLevel for armour, clothes, HUD and
 * weapon panel; elsewhere the player is just built and posed. A pending revive is carried out near
 * the end, once the parts and the level setup it follows are in place.
 */
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

public sealed partial class Player
{
    /// <summary>
    /// Reused by FindColliders and emptied after each use, so it holds no colliders between calls.
    /// </summary>
    readonly List<BoxCollider> boxScratch = [];

    /// <summary>The creation sequence, at the player's first frame.</summary>
    protected override void OnStart()
    {
        var game = GameManager.instance.OrNull();
        var settings = MyPlayerSettings.instance.OrNull();
        var inLevel = game is { isGameScene: true };

        if (game is not null)
            game.CuerentLevelComplete = false;
        isDead = false;
        isCanMove = true;
        // With no settings object, health and armour keep the values the fields already have.
        Healf = settings?.PlayerHealth ?? Healf;
        Armor = settings?.PlayerArmor ?? Armor;
        // Until a surface volume names the lane, the lane is where the player stands, so the first step pulls nowhere.
        currentGroundPosition = lastGroundPosition = Node.Position.Z;

        // Must come before CreateParts, which records the centre and size of both hit boxes as
        // their defaults.
        FindColliders();
        CreateAimMarkers();

        thisAnimation = Node.GetInChildren<AnimationMachine>(includeInactive: true);
        SetDefaultAnimation();
        isDeathOnWater = false;
        thisBody = Node.Get<Body>();

        playerInputControls = Node.Add<PlayerInputControls>(c => c.player = this);
        woundLight = World.Find(LightsGroup.ObjectName)?.Get<LightsGroup>();
        settings?.SetPlayer1Settings(Node, this, thisAnimation);
        playerArmor = Node.Add<PlayerArmor>(a => a.player = this);
        PlayerInputControls.MouseClickDirectionX = aimDirection;

        if (AimSprite.Exists())
        {
            if (inLevel)
            {
                // Puts the marker one unit to the facing side at the player's height, keeping its
                // own depth: at x 10 facing left (-1) it lands at x 9.
                var p = Node.Position;
                AimSprite.Position = new(p.X + aimDirection, p.Y, AimSprite.Position.Z);
            }
            AimSprite.SetActive(false);
        }

        CreateParts();
        thisAnimation.OrNull()?.SetWeight(Anim.Layers.Reload, 0);
        ListenToClipEvents();

        var weapons = WeaponsManager.instance.OrNull();
        // The default gun comes first; in a level, SelectWeapon may replace it a moment later with
        // the gun chosen last.
        weapons?.SetGun(weapons.DefaultGunName);

        if (inLevel)
            SetUpLevel(game!, weapons);

        if (game is { SetRevive: true })
        {
            // Listeners hear of the revive before it is carried out. The flag is cleared
            // afterwards, so the next player created does not revive again.
            OnReviveAction?.Invoke();
            playerRevive!.Revive();
            game.SetRevive = false;
        }

        if (inLevel && weapons?.selectWeaponPanel.OrNull() is { } panel && panel.weaponSwatchTutorial.OrNull() is { IsShowing: true })
            panel.ChangeButtonColorToWhite();
    }

    void FindColliders()
    {
        if (healfCollider.Exists())
        {
            healfCollider.Node.GetAll(boxScratch);
            // The second box on the node is taken as the small hit box, so the main one has to
            // come first; a node with a single box leaves it null.
            SmallhealfCollider = boxScratch.Count > 1 ? boxScratch[1] : null;
            boxScratch.Clear();
        }
        footIk = Node.GetInChildren<FootGrounding>(includeInactive: true);
        // A capsule on the player's own node wins over one on a child.
        capsuleCollider = Node.Get<CapsuleCollider>() ?? Node.GetInChildren<CapsuleCollider>(includeInactive: true);
        if (capsuleCollider.Exists())
            defaultCapsuleRadius = capsuleCollider.Radius;
    }

    void CreateAimMarkers()
    {
        if (AimSpriteTemplate is not null)
            AimSprite = World.Create(AimSpriteTemplate, Node.Position);
        if (AimSpriteDefaultTemplate is not null)
            AimSpriteDefault = World.Create(AimSpriteDefaultTemplate, Node.Position);
        // Target follows the first marker, so it has to be set again whenever the markers are
        // remade.
        Target = AimSprite;
    }

    /// <summary>Makes the aim markers again when a death has destroyed them.</summary>
    internal void RestoreAimMarkers()
    {
        // A marker already being destroyed counts as gone. Testing the first is enough after a
        // death, because Death destroys both together.
        if (AimSprite.Exists() && !AimSprite.IsDestroying)
            return;
        CreateAimMarkers();
        AimSprite.OrNull()?.SetActive(false);
    }

    void CreateParts()
    {
        playerJumping = new PlayerJumping(this);
        playerGrenadeThrow = new PlayerGrenadeThrow(this);
        playerReloadGun = new PlayerReloadGun(this);
        playerLayerWeight = new PlayerLayerWeight(this);
        playerFootIkSettings = new PlayerFootIkSettings(this);
        playerKick = new PlayerKick(this);
        playerRevive = Node.Add<PlayerRevive>(r => r.player = this);
        playerMove = new PlayerMove(this);
        playerTurning = new PlayerTurning(this);
        playerAimAngle = new PlayerAimAngle(this);
        playerLadderClimb = new PlayerLadderClimb(this);
        playerShooting = new PlayerShooting(this);
        playerSatDown = new PlayerSatDown(this);
        changeHealfColliderSize = new ChangeHealfColliderSize();
        // Taken while the boxes still have their template sizes, before a step's setSize can run.
        if (healfCollider.Exists())
            changeHealfColliderSize.setHealfColliderDefault(healfCollider.Center, healfCollider.Size);
        if (SmallhealfCollider.Exists())
            changeHealfColliderSize.setSmallHealfColliderDefault(SmallhealfCollider.Center, SmallhealfCollider.Size);
        playerGroundCheck = Node.Add<PlayerGroundCheck>(g => g.player = this);
        playerWound = new PlayerWound(this);
    }

    /// <summary>Clip events of the model call the methods of the same name.</summary>
    void ListenToClipEvents()
    {
        if (!thisAnimation.Exists())
            return;
        thisAnimation.On(Anim.Events.Jumping, _ => Jumping());
        thisAnimation.On(Anim.Events.EndJumping, _ => EndJumping());
        thisAnimation.On(Anim.Events.ClimbSoundEvent, _ => ClimbSoundEvent());
        // An event without a string is passed on as empty text, never as null.
        thisAnimation.On(Anim.Events.ClimbAnimEvent, e => ClimbAnimEvent(e.String ?? ""));
        thisAnimation.On(Anim.Events.Kicking, e => Kicking(e.Int));
        thisAnimation.On(Anim.Events.ReloadAnimEvent, _ => ReloadAnimEvent());
        thisAnimation.On(Anim.Events.GrenadeThrowing, e => GrenadeThrowing(e.Int));
    }

    /// <summary>The level's side of the creation: armour, clothes, HUD, revive point, weapon panel.</summary>
    void SetUpLevel(GameManager game, WeaponsManager? weapons)
    {
        playerArmor!.SetArmorDefault();
        GetClothesEquip();
        game.gameUICanvas.OrNull()?.SetDefaultUIText();
        playerRevive!.FindAllSpawnerTriggers();
        playerRevive.SetRevivePointPosition();

        if (weapons is not null && game.gameUICanvas.OrNull()?.WeaponsPanel.OrNull()?.GetInChildren<SelectWeaponPanel>(includeInactive: true) is { } panel)
        {
            // Stored on the manager because SelectWeapon, the physics step and Death all reach the
            // panel through it.
            weapons.selectWeaponPanel = panel;
            panel.InitButtons();
            panel.UpdatePanel();
        }
        // The routine waits SelectWeaponDelay, one second, before it looks for the panel's
        // buttons, so it runs after the setup here is finished.
        StartRoutine(SelectWeapon());

        var copies = new List<CutScenePlayer>();
        World.FindComponents(copies);
        // The hero was dressed above, so a clothes table he filled from the store is already there
        // when the cut-scene copies are dressed.
        foreach (var copy in copies)
            copy.GetClothesEquip();

        weapons?.selectWeaponPanel.OrNull()?.showGetAmmoPanel();
    }

    /// <summary>The default pose: aiming in a level, at ease elsewhere.</summary>
    public void SetDefaultAnimation()
    {
        var inLevel = GameManager.instance.OrNull() is { isGameScene: true };
        thisAnimation.OrNull()?.Play(inLevel ? Anim.States.IdleTargetAimGun : Anim.States.IdleGun, Anim.Layers.Base);
    }
}
