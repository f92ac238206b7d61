using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>Picks each fighter's skin and eye and gives every part its colour.</summary>
public sealed class CharacterSkinHandler : Component
{
    /// <summary>Slot colours of default skins: the human, the first computer fighter, the rest.</summary>
    public static readonly Color[] SlotColors =
    [
        new(0f, 0.9411765f, 1f),
        new(1f, 0.06666667f, 0f),
        new(0f, 0.5372549f, 0.011764706f),
    ];

    public BaseCharacter? Data;

    /// <summary>The skins in catalogue order.</summary>
    public CharacterSkin[] skinList = [];

    public CharacterSkin? skin;

    public SpriteRenderer? headSr;

    public FighterEye? eye;

    /// <summary>Head decorations: horns, crown and visor, shown by head style.</summary>
    public GameObject[] decorations = [];

    public Color color = Color.White;

    /// <summary>Fired after every skin set-up.</summary>
    public Action? onSetSkinAction;

    /// <summary>The eye style shown now.</summary>
    public EyeStyle? eyeStyle;

    public Color ColorForParts => skin != null ? PartColor(skin, PlayerId) : Color.White;

    /// <summary>The colour of the fighter's effects.</summary>
    public Color ColorForEFX => ColorForParts;

    private int PlayerId => (Data as Player)?.playerID ?? 0;

    public static Color SlotColor(int playerID) => playerID is 0 or 1 ? SlotColors[playerID] : SlotColors[2];

    /// <summary>The colour a skin gives the body, head and limbs of the fighter in a roster slot.</summary>
    public static Color PartColor(CharacterSkin skin, int playerID)
    {
        ArgumentNullException.ThrowIfNull(skin);
        return skin.defaultSkin ? SlotColor(playerID) : FighterSprites.ParseColor(skin.skinColor);
    }

    public void SetCharacterSkin()
    {
        Data ??= GetComponentInParent<BaseCharacter>();
        EnsureSkinList();
        if (skinList.Length == 0)
        {
            return;
        }

        if (Data == null || !Data.AI)
        {
            skin = SkinAt(GameData.CurrentSkinId);
        }
        else
        {
            var catalogue = GameFollowData.Instance;
            switch (catalogue?.playingGameMode ?? GameMode.Survival)
            {
                case GameMode.Survival:
                case GameMode.SandBox:
                    skin = skinList[GetBossSkin()];
                    break;
                case GameMode.DeathMatch when PlayerId == 1:
                    skin = SkinAt(catalogue!.Player2SkinID);
                    break;
                case GameMode.DeathMatch when PlayerId == 2:
                    skin = SkinAt(catalogue!.Player3SkinID);
                    break;
            }
        }

        SetupSkin();
    }

    public void SetupSkin()
    {
        EnsureSkinList();
        skin ??= skinList.Length > 0 ? skinList[0] : null;
        if (skin == null)
        {
            return;
        }

        var eyes = GameFollowData.Instance?.eyes;
        if (eyes != null && eyes.Count > 0)
        {
            eyeStyle = Data != null && Data.AI
                ? eyes[GameUtils.rng.Range(0, eyes.Count)]
                : eyes[Math.Clamp(skin.eye, 0, eyes.Count - 1)];
        }

        if (skin.defaultSkin)
        {
            color = SlotColor(PlayerId);
        }
        else
        {
            color = skin.useColor ? FighterSprites.ParseColor(skin.skinColor) : Color.White;
        }

        ShowHead();
        Data?.SetLandPartColor();
        Data?.blockTrigger?.SetBlock();
        onSetSkinAction?.Invoke();
    }

    /// <summary>A random skin for a computer fighter and its index; the human keeps its skin (-1).</summary>
    public int SetBossSkin()
    {
        if (Data == null || !Data.AI)
        {
            return -1;
        }

        EnsureSkinList();
        var index = GetBossSkin();
        skin = skinList[index];
        SetupSkin();
        return index;
    }

    /// <summary>Index 1 to the last: the first skin is never drawn for computer fighters.</summary>
    public int GetBossSkin() => GameUtils.rng.Range(1, skinList.Length);

    public int GetRandomSkin() => GameUtils.rng.Range(0, skinList.Length);

    public int GetCreepSkin() => 0;

    public void Win()
    {
    }

    protected override void Awake() => Data = GetComponentInParent<BaseCharacter>();

    private CharacterSkin? SkinAt(int index) =>
        index >= 0 && index < skinList.Length ? skinList[index] : skinList.Length > 0 ? skinList[0] : null;

    private void EnsureSkinList()
    {
        if (skinList.Length > 0)
        {
            return;
        }

        var items = GameFollowData.Instance?.skinList;
        if (items != null && items.Length > 0)
        {
            skinList = items.Select(i => i.connectedSkin).OfType<CharacterSkin>().ToArray();
        }
    }

    private void ShowHead()
    {
        if (headSr != null)
        {
            headSr.Sprite = FighterSprites.HeadFor(skin!.skinSprite);
            headSr.Color = ColorForParts;
        }

        foreach (var d in decorations)
        {
            d.SetActive(d.Name == skin!.skinSprite);
        }

        eye?.Show(eyeStyle);
    }
}
