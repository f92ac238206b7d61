/*
 * Turns a recipe file into the table of clips that SoundManager plays from. LoadRecipes reads and
 * checks the recipes; Build then sorts them, has Generate synthesise each one and registers the
 * clips. Generate and Build repeat none of the checks, so they rely on recipes that have passed
 * LoadRecipes.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>Generates the game's sound effects from their recipes and registers them by name.</summary>
public static class SoundLibrary
{
    public const string RecipesPath = "fight/sounds.json";

    public static List<SoundRecipe> LoadRecipes(string contentRoot)
    {
        var recipes = ContentFile.Load<List<SoundRecipe>>(contentRoot, RecipesPath);
        // Driven by the enum, so adding a sound id without a recipe stops the load, as does giving
        // one id two recipes.
        foreach (var id in Enum.GetValues<Sound.SoundData>())
        {
            if (recipes.Count(r => r.id == id) != 1)
            {
                throw new ContentException($"{RecipesPath}: sound {id} needs exactly one recipe.");
            }
        }

        foreach (var r in recipes)
        {
            if (r.layers.Count == 0)
            {
                throw new ContentException($"{RecipesPath}: sound {r.id} has no layers.");
            }

            foreach (var l in r.layers)
            {
                // Generate treats any kind it does not know as a Tone, so a misspelt kind has to
                // be caught here. A from or to of zero passes; a length of zero does not.
                if (l.kind is not ("Tone" or "Sweep" or "Noise") || l.seconds <= 0f || l.from < 0f || l.to < 0f)
                {
                    throw new ContentException($"{RecipesPath}: sound {r.id} has a layer that cannot be generated ({l.kind}, {l.seconds} s).");
                }
            }
        }

        return recipes;
    }

    public static AudioClip Generate(SoundRecipe recipe)
    {
        var name = recipe.id.ToString();
        var clips = recipe.layers.Select(l => l.kind switch
        {
            "Noise" => ProceduralSound.Noise(l.seconds, l.volume, l.attack, l.release, l.smoothing, l.seed, name),
            "Sweep" => ProceduralSound.Sweep(l.from, l.to, l.seconds, l.volume, l.waveform, l.attack, l.release, name),
            _ => ProceduralSound.Tone(l.from, l.seconds, l.volume, l.waveform, l.attack, l.release, name),
        }).ToArray();
        return clips.Length == 1 ? clips[0] : ProceduralSound.Mix(name, clips);
    }

    /// <summary>The sound table in id order, each clip also registered in the library under its id's name.</summary>
    public static SoundManager.SoundSource[] Build(IEnumerable<SoundRecipe> recipes, AudioClipLibrary library)
    {
        // ToArray runs the lazy query at once, so each clip is generated and registered a single
        // time, in id order, before the table is returned.
        return recipes
            .OrderBy(r => (int)r.id)
            .Select(r =>
            {
                var clip = Generate(r);
                library.Register(clip.Name, clip);
                return new SoundManager.SoundSource { data = r.id, clip = clip };
            })
            .ToArray();
    }
}
