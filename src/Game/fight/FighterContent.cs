namespace ArenaDeck.Game.Fight;

/// <summary>Loads and checks the fight's data files: tuning, weapons, skins, emojis and the camera.</summary>
public static class FighterContent
{
    public const string TuningPath = "fight/fighter.json";

    /// <summary>The weapons file; the shop and the fighters read their base statistics from its "guns" list.</summary>
    public const string GunsPath = "weapons/guns.json";

    public const string SkinsPath = "fight/skins.json";

    public const string EmojisPath = "fight/emojis.json";

    public static FighterTuning LoadTuning(string contentRoot)
    {
        var t = ContentFile.Load<FighterTuning>(contentRoot, TuningPath);
        Require(t.body.mass > 0f, "body.mass must be positive.");
        Require(t.body.colliderSize.Length == 2 && t.body.colliderSize[0] > 0f && t.body.colliderSize[1] > 0f, "body.colliderSize needs a positive width and height.");
        Require(t.body.jumps >= 1, "body.jumps must be at least 1.");
        Require(t.legs.castPoints.Length > 0 && t.legs.castPoints.All(p => p.Length == 2), "legs.castPoints needs x, y pairs.");
        Require(t.legs.hip.Length == 2 && t.legs.foot.Length == 2, "legs.hip and legs.foot need x, y pairs.");
        Require(t.legs.upperLength > 0f && t.legs.lowerLength > 0f, "legs need positive bone lengths.");
        Require(t.arms.shoulder.Length == 2 && t.arms.rest.Length == 2, "arms.shoulder and arms.rest need x, y pairs.");
        Require(t.legs.animationCurve.Count > 0 && t.legs.upCurve.Count > 0 && t.legs.forwardCurve.Count > 0, "leg curves need keys.");
        Require(t.legs.stepSpeed > 0f, "legs.stepSpeed must be positive.");
        Require(t.look.chest.Length == 2 && t.look.pelvis.Length == 2, "look.chest and look.pelvis need width, height pairs.");
        return t;
    }

    public static List<GunEntry> LoadGuns(string contentRoot)
    {
        var guns = ContentFile.Load<GunFile>(contentRoot, GunsPath).guns;
        Require(guns.Count > 0, "guns.json needs at least one gun.", GunsPath);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var g in guns)
        {
            Require(!string.IsNullOrWhiteSpace(g.name) && names.Add(g.name), $"gun names must be unique and non-empty ('{g.name}').", GunsPath);
            Require(g.damage > 0f && g.attackSpeed > 0f && g.numberOfProjectiles >= 1, $"gun '{g.name}' needs positive damage, attack speed and projectiles.", GunsPath);
        }

        return guns;
    }

    public static List<CharacterSkin> LoadSkins(string contentRoot)
    {
        var skins = ContentFile.Load<List<CharacterSkin>>(contentRoot, SkinsPath);

        // Computer fighters draw skins from index 1 on.
        Require(skins.Count >= 2, "skins.json needs at least two skins.", SkinsPath);
        var ids = new HashSet<int>();
        foreach (var s in skins)
        {
            Require(ids.Add(s.skinId), $"skin id {s.skinId} appears twice.", SkinsPath);
            Require(s.health > 0f, $"skin {s.skinId} needs positive health.", SkinsPath);
            Require(FighterSprites.IsHeadStyle(s.skinSprite), $"skin {s.skinId} has unknown head style '{s.skinSprite}'.", SkinsPath);
            Require(Engine.Rendering.Color.TryParseHex(s.skinColor, out _), $"skin {s.skinId} has a colour that is not RRGGBB: '{s.skinColor}'.", SkinsPath);
        }

        return skins;
    }

    /// <summary>The emoji names a fighter can show; at least one, so a random pick always has something to pick.</summary>
    public static List<string> LoadEmojis(string contentRoot)
    {
        var emojis = ContentFile.Load<List<string>>(contentRoot, EmojisPath);
        Require(emojis.Count > 0, "emojis.json needs at least one emoji.", EmojisPath);
        return emojis;
    }

    private sealed class GunFile
    {
        public List<GunEntry> guns = new();
    }

    private static void Require(bool ok, string message, string path = TuningPath)
    {
        if (!ok)
        {
            throw new ContentException($"{path}: {message}");
        }
    }
}
