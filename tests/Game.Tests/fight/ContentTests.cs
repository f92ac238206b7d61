/*
 * Loads the shipped content once as it stands, then many times with one deliberate defect, and
 * expects a ContentException for the defective copies. For a broken case the content tree is
 * copied to a temporary folder, Break rewrites a single file there, and LoadAll runs the loaders
 * over the copy. The shipped files are therefore read but not altered. A new case needs both a row
 * in Broken and a matching branch in Break.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight;

/// <summary>The shipped data files load and pass every rule; broken copies are refused with the file named.</summary>
public sealed class ContentTests
{
    private static string Root => FightTestRuntime.ContentRoot;

    [Fact]
    public void The_shipped_content_loads_and_keeps_its_rules()
    {
        var tuning = FighterContent.LoadTuning(Root);
        var guns = CatalogueLoader.LoadGuns(Root);
        var skins = CatalogueLoader.LoadSkins(Root);
        var catalogue = CatalogueLoader.Load(Root);
        var recipes = SoundLibrary.LoadRecipes(Root);

        Assert.True(tuning.jump.upForce > 0f);
        Assert.True(catalogue.mainHand.Length >= 11);
        Assert.Equal(5, catalogue.offHand.Length);
        Assert.True(catalogue.skins.Length >= 2);
        Assert.Contains(skins, s => s.defaultSkin);
        Assert.True(skins.Count(s => !s.defaultSkin) >= 2);
        Assert.NotEmpty(catalogue.gold);
        Assert.NotEmpty(catalogue.eyes);
        // Compares as sequences, so the talents must match in order as well as in content.
        Assert.Equal(CatalogueLoader.TalentOrder, catalogue.talents.Select(t => t.itemName));
        // The guns here come from a separate LoadGuns call and may be other instances than those
        // the catalogue holds, so a matching name is accepted too.
        Assert.All(catalogue.mainHand, m => Assert.Contains(guns, g => ReferenceEquals(g, m.connectedGun) || g.name == m.gun));
        Assert.All(catalogue.skins, s => Assert.NotNull(s.connectedSkin));
        Assert.Equal(11, recipes.Count);
        Assert.NotEmpty(FighterContent.LoadEmojis(Root));
    }

    /// <summary>
    /// The middle value selects a branch in Break. The last is a case-sensitive fragment of the
    /// error message, chosen to show that the intended rule refused the file and not some other
    /// one.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        // file, what breaks, text the error must mention
        { CatalogueLoader.CataloguePath, "offHand4", "offHand" },
        { CatalogueLoader.CataloguePath, "mainHandIds", "ids must equal list positions" },
        { CatalogueLoader.CataloguePath, "oneSkin", "skins must hold at least 2" },
        { CatalogueLoader.CataloguePath, "noEyes", "eyes" },
        { CatalogueLoader.CataloguePath, "talentOrder", "talents[0]" },
        { CatalogueLoader.CataloguePath, "unknownGun", "unknown gun" },
        { CatalogueLoader.CataloguePath, "tenMainHands", "mainHand must hold at least 11" },
        { CatalogueLoader.CataloguePath, "skinEye", "eye" },
        { CatalogueLoader.SkinsPath, "badColor", "colour" },
        { CatalogueLoader.SkinsPath, "oneSkinAsset", "at least two" },
        { FighterContent.EmojisPath, "noEmojis", "at least one" },
        { SoundLibrary.RecipesPath, "missingSound", "Upgrade" },
        { FighterContent.TuningPath, "noMass", "mass" },
        { FighterContent.TuningPath, "notJson", FighterContent.TuningPath },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Broken_content_is_refused_at_load_naming_the_rule(string file, string breakage, string mention)
    {
        var folder = Directory.CreateTempSubdirectory("arenadeck-content");
        try
        {
            CopyTree(Root, folder.FullName);
            var path = Path.Combine(folder.FullName, file);
            File.WriteAllText(path, Break(File.ReadAllText(path), breakage));
            // Assert.Throws wants exactly ContentException, so a raw JSON or file error escaping
            // from a loader fails the test.
            var e = Assert.Throws<ContentException>(() => LoadAll(folder.FullName));
            Assert.Contains(mention, e.Message, StringComparison.Ordinal);
        }
        finally
        {
            // Runs when an assertion fails too, so the copied tree does not pile up in the
            // temporary folder.
            folder.Delete(true);
        }
    }

    /// <summary>
    /// The first loader to fail decides the message. Skins have no call of their own here, so their
    /// defects have to surface through CatalogueLoader.Load.
    /// </summary>
    private static void LoadAll(string root)
    {
        FighterContent.LoadTuning(root);
        FighterContent.LoadEmojis(root);
        SoundLibrary.LoadRecipes(root);
        CatalogueLoader.Load(root);
    }

    /// <summary>
    /// Returns the JSON text with one defect applied. A breakage name without a branch leaves the
    /// content valid, and the calling test then fails because nothing is thrown.
    /// </summary>
    private static string Break(string json, string breakage)
    {
        if (breakage == "notJson")
        {
            // Half a document leaves its brackets unclosed, so this case must return before the
            // parse below, which would throw here in the test itself.
            return json[..(json.Length / 2)];
        }

        // JsonNode.Parse rejects comments by default; skipping them lets commented data files be
        // edited. The rewritten copy has none.
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        var node = JsonNode.Parse(json, documentOptions: options)!;
        switch (breakage)
        {
            case "offHand4": node["offHand"]!.AsArray().RemoveAt(4); break;
            // The entry at position 3 gets id 9, which breaks the rule that an id equals its list
            // position.
            case "mainHandIds": node["mainHand"]![3]!["itemId"] = 9; break;
            case "oneSkin": while (node["skins"]!.AsArray().Count > 1) { node["skins"]!.AsArray().RemoveAt(1); } break;
            case "noEyes": node["eyes"]!.AsArray().Clear(); break;
            case "talentOrder": (node["talents"]![0]!["itemName"], node["talents"]![1]!["itemName"]) = ("Damage", "Health"); break;
            case "unknownGun": node["mainHand"]![2]!["gun"] = "Laser Sword"; break;
            // Trims from index 10 until ten entries remain, one short of the minimum of eleven.
            case "tenMainHands": while (node["mainHand"]!.AsArray().Count > 10) { node["mainHand"]!.AsArray().RemoveAt(10); } break;
            // The higher index goes first, because removing 3 first would shift the old entry 4
            // down and the second call would hit a different one. At least three eyes stay, so the
            // refusal comes from a skin pointing at a missing eye, not from an empty list.
            case "skinEye": node["eyes"]!.AsArray().RemoveAt(4); node["eyes"]!.AsArray().RemoveAt(3); break;
            case "badColor": node[1]!["skinColor"] = "orange"; break;
            case "oneSkinAsset": while (node.AsArray().Count > 1) { node.AsArray().RemoveAt(1); } break;
            case "noEmojis": node.AsArray().Clear(); break;
            // Index 10 is the last of the eleven recipes, and the error must name the sound that
            // is now missing.
            case "missingSound": node.AsArray().RemoveAt(10); break;
            case "noMass": node["body"]!["mass"] = 0; break;
        }

        return node.ToJsonString();
    }

    private static void CopyTree(string from, string to)
    {
        // Folders come first because File.Copy does not create the directory it writes into.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(from, to, StringComparison.Ordinal));
        }

        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        }
    }
}
