/*
 * Creates the HUD widgets in code and stores each where it will be used: display widgets in the
 * controller's MatchHudView, groups and cooldown widgets in MovementController, and touch buttons
 * in InputMovement. Build makes the shared parts itself and calls one helper each for the Survival
 * group, the Death Match group and the controls. The groups of all the modes are built every time;
 * MatchHudView.SetUp later switches on the one being played. Positions are offsets from the centre
 * of a 1920 by 1080 layout, with y growing upwards.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Builds the in-match HUD into the match's HUD view, the HUD controls and the human's controls.</summary>
public static class MatchHud
{
    private static readonly Color Gold = UiKit.AccentColor;
    private static readonly Color White = UiKit.TextColor;
    private static readonly Color BossRed = new(0.85f, 0.2f, 0.22f);
    /// <summary>
    /// Mostly transparent, so the arena stays visible behind the touch buttons.
    /// </summary>
    private static readonly Color ControlColor = new(1f, 1f, 1f, 0.28f);
    private static readonly Sprite Triangle = Sprite.Triangle("hud-triangle");

    /// <summary>Number of picked-card slots shown.</summary>
    public const int PickedCardSlots = 10;

    /// <summary>
    /// Needs the controller and hud components to exist already, and must run before anything reads
    /// hud.ingameUI, hud.emojibutton or hud.groupSandbox, which are filled in here.
    /// </summary>
    public static void Build(GameObject hudRoot, GameController controller, MovementController hud, InputMovement input)
    {
        var root = hudRoot.Transform;
        var view = controller.Hud;
        var ingame = UiKit.Group(root, "InGameUI", Vector2.Zero, new Vector2(1920f, 1080f));
        hud.ingameUI = ingame;
        var ui = ingame.Transform;

        // Back (pause), emoji and show-touch-controls buttons, top left, each with a drawn icon.
        var back = UiKit.Button(ui, "BackButton", "", new Vector2(-880f, 480f), new Vector2(100f, 80f), controller.OnBackButton);
        PauseIcon(back.Transform);
        hud.backbutton = back.GameObject;
        var emoji = UiKit.Button(ui, "EmojiButton", "", new Vector2(-760f, 480f), new Vector2(100f, 80f), controller.OnEmojiButton);
        UiKit.Image(emoji.Transform, "Icon", EmojiIcon(), Vector2.Zero, new Vector2(60f, 60f), Color.White, 3);
        hud.emojibutton = emoji.GameObject;
        // Kept outside the control layouts that go into input.gameObjects, since this button has
        // to stay reachable while those are hidden.
        input.hideUI = UiKit.Button(ui, "HideUIButton", "", new Vector2(-640f, 480f), new Vector2(100f, 80f), input.HideUI);
        ControlsIcon(input.hideUI.Transform);

        // The keyboard plays on the desktop: the touch controls start hidden, and the toggle above shows them.
        input.startHidden = true;

        BuildSurvivalGroup(ui, controller.Hud, hud);
        BuildDeathMatchGroup(ui, controller.Hud, hud);
        var sandbox = UiKit.Group(ui, "GroupSandbox", new Vector2(0f, 470f));
        UiKit.Label(sandbox.Transform, "Title", "SANDBOX", Vector2.Zero, new Vector2(600f, 70f), 56, Gold);
        hud.groupSandbox = sandbox;

        var picked = UiKit.Group(ui, "GroupPickedCards", new Vector2(560f, 390f));
        view.groupPickedCards = picked;
        // ShowPickedCards walks the whole array and touches each slot without a null check, so the
        // loop below must fill every entry. Picks beyond the array's length are not shown.
        view.PlayerPickedCards = new WidgetSprite[PickedCardSlots];
        for (var i = 0; i < PickedCardSlots; i++)
        {
            // Slots run in rows of five, 64 apart, the second row below the first. Slot 7, for
            // example, has column 7 % 5 = 2 and row 7 / 5 = 1, which puts it at (128, -64).
            var slot = UiKit.Image(picked.Transform, "Slot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), UiKit.Square, new Vector2((i % 5) * 64f, -(i / 5) * 64f), new Vector2(56f, 56f), Color.White);
            slot.GameObject.SetActive(false);
            view.PlayerPickedCards[i] = slot;
        }

        BuildControls(ui, controller.Hud, hud, input);

        // Countdown and round texts above everything.
        var count = UiKit.Label(root, "CountDownText", "", new Vector2(0f, 120f), new Vector2(1400f, 220f), 170, Gold, 20);
        // ShowCount finds this tween with GetComponent on the label, so it must sit on the same
        // object. It shrinks each word from double size to normal, and starts disabled so that
        // nothing plays before the first count.
        var pop = count.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(2f, 2f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.3f;
        pop.Method = TweenMethod.EaseOut;
        pop.Enabled = false;
        // The countdown is hidden by deactivating its object, and ShowCountdown must turn it on
        // before a word can be seen.
        count.GameObject.SetActive(false);
        view.countDownText = count;

        var roundText = UiKit.Label(root, "GameEndRoundText", "", new Vector2(0f, 260f), new Vector2(1600f, 140f), 90, White, 20);
        var roundPop = roundText.GameObject.AddComponent<TweenScale>();
        roundPop.From = Vector3.Zero;
        roundPop.To = Vector3.One;
        roundPop.Duration = 0.35f;
        roundPop.Method = TweenMethod.EaseOut;
        roundPop.Enabled = false;
        // Hidden by zero scale instead of deactivation: ShowRoundText never activates the object,
        // it only restarts the tween, which grows the text from zero to full size.
        roundText.Transform.LocalScale = Vector3.Zero;
        view.gameEndRoundText = roundText;
        view.endRoundTextScale = roundPop;
    }

    private static void PauseIcon(Transform button)
    {
        foreach (var x in new[] { -12f, 12f })
        {
            UiKit.Image(button, "Bar", UiKit.Square, new Vector2(x, 0f), new Vector2(13f, 42f), White, 3);
        }
    }

    /// <summary>
    /// A plain disc stands in when the emoji list is null or empty.
    /// </summary>
    private static Sprite EmojiIcon() => MatchArt.Emoji is { Count: > 0 } faces ? faces[0] : UiKit.Disc;

    // Two arrows and a round button: the on-screen controls.
    private static void ControlsIcon(Transform button)
    {
        // One triangle sprite serves for both arrows, turned by opposite quarter turns.
        foreach (var (x, angle) in new[] { (-26f, 90f), (-2f, -90f) })
        {
            var arrow = UiKit.Image(button, "Arrow", Triangle, new Vector2(x, 0f), new Vector2(26f, 20f), White, 3);
            arrow.Transform.LocalRotation = Rotations.AroundZ(angle);
        }

        UiKit.Image(button, "Dot", UiKit.Disc, new Vector2(26f, 0f), new Vector2(24f, 24f), White, 3);
    }

    private static void BuildSurvivalGroup(Transform ui, MatchHudView view, MovementController hud)
    {
        var survival = UiKit.Group(ui, "GroupSurvival", new Vector2(0f, 440f));
        hud.groupSurvival = survival;
        var level = UiKit.Group(survival.Transform, "GroupLevel");
        view.groupLevel = level;
        view.levelText = UiKit.Label(level.Transform, "LevelText", "Level 1", new Vector2(0f, 45f), new Vector2(500f, 60f), 48, White);
        view.levelFill = UiKit.FillBar(level.Transform, "LevelFill", new Vector2(0f, -5f), new Vector2(520f, 30f), Gold);

        var boss = UiKit.Group(survival.Transform, "GroupBoss");
        view.groupBoss = boss;
        view.bossNameText = UiKit.Label(boss.Transform, "BossName", "", new Vector2(30f, 45f), new Vector2(700f, 60f), 44, BossRed);
        // The disc shows until ShowBoss is given a skin and swaps in its icon.
        view.bossIcon = UiKit.Image(boss.Transform, "BossIcon", UiKit.Disc, new Vector2(-330f, 0f), new Vector2(72f, 72f), Color.White, 2);
        view.bossHPFill = UiKit.FillBar(boss.Transform, "BossHPFill", new Vector2(30f, -5f), new Vector2(620f, 34f), BossRed);
        // Same place and size as the bar, with a higher order so the numbers are drawn over the
        // fill.
        view.bossHP = UiKit.Label(boss.Transform, "BossHP", "", new Vector2(30f, -5f), new Vector2(620f, 34f), 28, White, 3);
        // Level and boss groups share the same spot, so only one may show at a time; the boss
        // group waits for ShowBossGroup.
        boss.SetActive(false);
    }

    private static void BuildDeathMatchGroup(Transform ui, MatchHudView view, MovementController hud)
    {
        var dm = UiKit.Group(ui, "GroupDM", new Vector2(0f, 470f));
        hud.groupDM = dm;
        // The texts given here are only starting values; ShowMapTimer, SetUp and ShowKillScores
        // overwrite them.
        view.mapTimerText = UiKit.Label(dm.Transform, "MapTimer", "20", Vector2.Zero, new Vector2(200f, 80f), 72, Gold);
        view.totalKillCountText = UiKit.Label(dm.Transform, "TotalKills", "0/0", new Vector2(0f, -70f), new Vector2(300f, 50f), 40, White);
        view.killTargetText = UiKit.Label(dm.Transform, "KillTarget", "", new Vector2(0f, -115f), new Vector2(700f, 44f), 32, White);
        // Offsets are from the group, which sits at y 470, so the first row lands at 470 - 170 =
        // 300 on the layout and the others 80 and 160 lower.
        var rows = new (string Name, float Y)[] { ("Player1", -170f), ("Player2", -250f), ("Player3", -330f) };
        var images = new WidgetSprite[3];
        var texts = new WidgetLabel[3];
        for (var i = 0; i < 3; i++)
        {
            images[i] = UiKit.Image(dm.Transform, rows[i].Name + "Image", UiKit.Disc, new Vector2(-880f, rows[i].Y), new Vector2(64f, 64f), Color.White);
            texts[i] = UiKit.Label(dm.Transform, rows[i].Name + "Kills", "0", new Vector2(-800f, rows[i].Y), new Vector2(80f, 60f), 44, White);
        }

        // Index 0 must stay player 1, because ShowKillScores writes score 0 to player1KillsText
        // and SetUp puts the current skin on player1Image.
        view.player1Image = images[0];
        view.player2Image = images[1];
        view.player3Image = images[2];
        view.player1KillsText = texts[0];
        view.player2KillsText = texts[1];
        view.player3KillsText = texts[2];
    }

    // Two mirrored layouts; the match controller shows the one the settings choose.
    private static void BuildControls(Transform ui, MatchHudView view, MovementController hud, InputMovement input)
    {
        var movement = UiKit.Group(ui, "Movement", Vector2.Zero, new Vector2(1920f, 1080f));
        hud.movementGo = movement;
        // "Left": the movement buttons on the left and the actions on the right; "Right" mirrors it.
        var left = Layout(movement.Transform, "ControlLeft", 1f, hud, input, second: false);
        var right = Layout(movement.Transform, "ControlRight", -1f, hud, input, second: true);
        view.controlRight = right;
        view.controlLeft = left;
        hud.blockList = MatchArt.OffHandIcons;
    }

    private static GameObject Layout(Transform parent, string name, float side, MovementController hud, InputMovement input, bool second)
    {
        var layout = UiKit.Group(parent, name, Vector2.Zero, new Vector2(1920f, 1080f));
        var t = layout.Transform;
        var size = new Vector2(190f, 190f);
        // A side of 1 puts the movement pair around -690 and the actions at 600 and 820; -1 flips
        // those signs. The 110 offsets are not multiplied by side, so "<" stays left of ">" in
        // both: -800 and -580, or 580 and 800.
        var cluster = -side * 690f;
        var leftButton = UiKit.Button(t, "Left", "<", new Vector2(cluster - 110f, -400f), size, null, 80, ControlColor);
        var rightButton = UiKit.Button(t, "Right", ">", new Vector2(cluster + 110f, -400f), size, null, 80, ControlColor);
        var jump = UiKit.Button(t, "Jump", "JUMP", new Vector2(side * 820f, -400f), size, null, 40, ControlColor);
        var fire = UiKit.Button(t, "Fire", "FIRE", new Vector2(side * 600f, -400f), size, null, 40, ControlColor);
        var offHand = UiKit.Button(t, "OffHand", "", new Vector2(side * 820f, -180f), new Vector2(160f, 160f), null, 40, ControlColor);
        // The buttons get no click action above; they work through these press and release
        // handlers. Jump and off hand act on the press alone, so they pass null for the release.
        InputMovement.BindHeld(leftButton, input.MoveLeft, input.LeftRelease);
        InputMovement.BindHeld(rightButton, input.MoveRight, input.RightRelease);
        InputMovement.BindHeld(jump, input.DoJump, null);
        InputMovement.BindHeld(fire, input.Attack, input.EndAttack);
        InputMovement.BindHeld(offHand, input.UseOffHand, null);
        foreach (var b in new[] { leftButton, rightButton, jump, fire, offHand })
        {
            // Sliding off a button counts as letting go, otherwise a move or an attack could stay
            // held after the finger has left it.
            b.ReleaseOnLeave = true;
            if (b.GetComponent<WidgetSprite>() is { } image)
            {
                // The list collects button images from both layouts, so code that goes through it
                // also reaches the layout that is not showing.
                input.images.Add(image);
            }
        }

        // Takes the first off-hand icon as the starting picture, so OffHandIcons must hold at
        // least one entry or building the HUD throws.
        var icon = UiKit.Image(offHand.Transform, "BlockImage", MatchArt.OffHandIcons[0], Vector2.Zero, new Vector2(110f, 110f), Color.White, 2);
        // A dark radial cover above the icon and below the seconds label, by the orders 2, 3 and
        // 4. At fill 0 it covers nothing.
        var load = UiKit.Image(offHand.Transform, "LoadBlock", UiKit.Disc, Vector2.Zero, new Vector2(150f, 150f), new Color(0f, 0f, 0f, 0.55f), 3);
        load.FillDirection = FillDirection.Radial360;
        load.FillAmount = 0f;
        var seconds = UiKit.Label(offHand.Transform, "LoadBlockSeconds", "", Vector2.Zero, new Vector2(150f, 60f), 44, White, 4);
        // Each layout has its own icon, cover and label, kept in separate fields. Code that
        // updates the off-hand display has to handle both sets, or the other layout would show
        // stale values.
        if (second)
        {
            hud.blockImage2 = icon;
            hud.loadBlock2 = load;
            hud.loadBlockSeconds2 = seconds;
        }
        else
        {
            hud.blockImage = icon;
            hud.loadBlock = load;
            hud.loadBlockSeconds = seconds;
        }

        input.gameObjects.Add(layout);
        return layout;
    }
}
