/*
 * Loads the tuning and the emoji list through ContentFile and turns away values the fighter's
 * builders could not use. Each loader passes its rules to Require, which throws at the first
 * broken one, so a caller gets a checked object or an exception. No result is kept here, so each
 * call asks ContentFile again.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>Loads and checks the fight's own data files: tuning, emojis and the camera (guns and skins are catalogue records).</summary>
public static class FighterContent
{
    public const string TuningPath = "fight/fighter.json";

    public const string EmojisPath = "fight/emojis.json";

    public static FighterTuning LoadTuning(string contentRoot)
    {
        var t = ContentFile.Load<FighterTuning>(contentRoot, TuningPath);
        Require(t.body.mass > 0f, "body.mass must be positive.");
        // The length test comes first because && stops there: a one-number array fails with this
        // message instead of an index error.
        Require(t.body.colliderSize.Length == 2 && t.body.colliderSize[0] > 0f && t.body.colliderSize[1] > 0f, "body.colliderSize needs a positive width and height.");
        Require(t.body.jumps >= 1, "body.jumps must be at least 1.");
        // All is true for an empty array, so the length test is what rejects a fighter without
        // cast points.
        Require(t.legs.castPoints.Length > 0 && t.legs.castPoints.All(p => p.Length == 2), "legs.castPoints needs x, y pairs.");
        Require(t.legs.hip.Length == 2 && t.legs.foot.Length == 2, "legs.hip and legs.foot need x, y pairs.");
        Require(t.legs.upperLength > 0f && t.legs.lowerLength > 0f, "legs need positive bone lengths.");
        Require(t.arms.shoulder.Length == 2 && t.arms.rest.Length == 2, "arms.shoulder and arms.rest need x, y pairs.");
        Require(t.legs.animationCurve.Count > 0 && t.legs.upCurve.Count > 0 && t.legs.forwardCurve.Count > 0, "leg curves need keys.");
        Require(t.legs.stepSpeed > 0f, "legs.stepSpeed must be positive.");
        Require(t.look.chest.Length == 2 && t.look.pelvis.Length == 2, "look.chest and look.pelvis need width, height pairs.");
        return t;
    }

    /// <summary>The emoji names a fighter can show; at least one, so a random pick always has something to pick.</summary>
    public static List<string> LoadEmojis(string contentRoot)
    {
        var emojis = ContentFile.Load<List<string>>(contentRoot, EmojisPath);
        Require(emojis.Count > 0, "emojis.json needs at least one emoji.", EmojisPath);
        return emojis;
    }

    /// <summary>
    /// The path defaults to the tuning file, so a check on another file has to pass its own, as
    /// LoadEmojis does.
    /// </summary>
    private static void Require(bool ok, string message, string path = TuningPath)
    {
        if (!ok)
        {
            throw new ContentException($"{path}: {message}");
        }
    }
}
