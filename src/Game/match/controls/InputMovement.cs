using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The human's controls: the on-screen buttons (pressed with the mouse) and the keyboard both drive the same
/// handlers, which write the fighter's movement input, jump, use the off-hand and hold the fire button.
/// </summary>
public sealed class InputMovement : Component
{
    public List<WidgetSprite> images = new();

    public List<GameObject> gameObjects = new();

    public List<GameObject> objActive = new();

    public WidgetButton? hideUI;

    public bool computerControl;

    public bool isHide;

    /// <summary>The overlay starts hidden (the desktop, where the keyboard plays); the hide toggle shows it.</summary>
    public bool startHidden;

    // Each image's own colour, given back when the overlay shows again (the plates are translucent by design).
    private readonly Dictionary<WidgetSprite, Color> _shownColors = new();

    private ControlState? _state;

    public bool isLeftDown => State.isLeftDown;

    public bool isRightDown => State.isRightDown;

    public bool isAttackDown => State.isAttackDown;

    /// <summary>The human: the roster's fighter with id 0.</summary>
    public Player? Data => PlayerManager.Instance?.GetPlayerWithID(0);

    public PlayerMovement? Movement => Data?.movement;

    public PlayerJump? Jump => Data?.jump;

    public Gun? Gun => Data?.Gun;

    public ControlState State => _state ??= new ControlState(IsPaused, IsStunned)
    {
        OnJump = () => Jump?.Jump(false, 1f),
        OnOffHand = () => Data?.blockTrigger?.DoBlock(),
    };

    public void MoveLeft() => State.MoveLeft();

    public void MoveRight() => State.MoveRight();

    public void StopMove() => State.StopMove();

    public void LeftRelease() => State.LeftRelease();

    public void RightRelease() => State.RightRelease();

    public void DoJump() => State.DoJump();

    public void UseOffHand() => State.UseOffHand();

    public void Attack() => State.Attack();

    public void EndAttack() => State.EndAttack();

    public void ResetAllButtonsState() => State.ResetAllButtonsState();

    /// <summary>Binds a held on-screen button: pressing calls <paramref name="press"/>, letting go <paramref name="release"/>.</summary>
    public static void BindHeld(WidgetButton button, Action press, Action? release)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.OnPress += down =>
        {
            if (down)
            {
                press();
            }
            else
            {
                release?.Invoke();
            }
        };
    }

    public void HideUI()
    {
        if (!isHide)
        {
            isHide = true;
            foreach (var image in images)
            {
                _shownColors.TryAdd(image, image.Color);
                image.Color = new Color(0f, 0f, 0f, 0f);
            }

            foreach (var go in gameObjects)
            {
                if (go.ActiveSelf)
                {
                    objActive.Add(go);
                }
            }

            foreach (var go in objActive)
            {
                go.SetActive(false);
            }
        }
        else
        {
            isHide = false;
            foreach (var image in images)
            {
                image.Color = _shownColors.GetValueOrDefault(image, Color.White);
            }

            foreach (var go in objActive)
            {
                go.SetActive(true);
            }
        }
    }

    /// <summary>
    /// A control layout switched on while the overlay is hidden (the control side changed on the pause panel) stays
    /// hidden with it, and is the one shown when the overlay comes back.
    /// </summary>
    public void KeepHidden()
    {
        if (!isHide)
        {
            return;
        }

        foreach (var go in gameObjects)
        {
            if (go.ActiveSelf)
            {
                if (!objActive.Contains(go))
                {
                    objActive.Add(go);
                }

                go.SetActive(false);
            }
            else
            {
                objActive.Remove(go);
            }
        }
    }

    protected override void OnEnable() => computerControl = false;

    /// <summary>Hides the overlay at the start of a match when <see cref="startHidden"/> asks for it.</summary>
    public void ApplyStartVisibility()
    {
        if (startHidden && !isHide)
        {
            HideUI();
        }
    }

    protected override void Update()
    {
        var state = State;
        KeyboardControls.Apply(Runtime.Input, state);
        if (Movement is { } movement)
        {
            movement.moveDirection = new System.Numerics.Vector3(state.MoveX, 0f, 0f);
        }

        if (state.isAttackDown && Gun is { } gun)
        {
            gun.Attack(gun.currentCharge, false, 1f, 1f, true);
        }
    }

    private bool IsPaused() => GameController.Existing?.gamePaused ?? false;

    private bool IsStunned() => Movement?.stunnedInput ?? false;
}
