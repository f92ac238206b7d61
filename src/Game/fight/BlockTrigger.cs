using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Chooses the fighter's off-hand item by player id and sets the block cooldown from the item's base and the
/// cooldown talent. The items' own reactions come with the off-hand skills code.
/// </summary>
public class BlockTrigger : Component
{
    /// <summary>Base cooldowns of the five off-hand items in skill order: shield, bombard, ice storm, ring, medic.</summary>
    public static readonly float[] BaseCooldowns = [12f, 16f, 20f, 25f, 14f];

    public BaseCharacter? data;

    public Block? componentInParent;

    /// <summary>The off-hand item shown, -1 before the first choice.</summary>
    public int activeItem = -1;

    public void SetBlock()
    {
        var id = (data as Player)?.playerID ?? -1;
        switch (id)
        {
            case 0:
                ActiveBlock(GameData.CurrentOffHandId);
                break;
            case 1:
                ActiveBlock(GameData.CurrentOffHandAi1Id);
                break;
            case 2:
                ActiveBlock(GameData.CurrentOffHandAi2Id);
                break;
            case 3:
                ActiveBlock(GameData.CurrentOffHandAi3Id);
                break;
        }
    }

    public void ActiveBlock(int id)
    {
        if (id < 0 || id >= BaseCooldowns.Length)
        {
            Runtime.Log.Warn($"BlockTrigger->unknown off-hand item, {id}");
            return;
        }

        activeItem = id;
        var block = componentInParent ?? GetComponentInParent<Block>();
        if (block != null)
        {
            block.cooldown = BaseCooldowns[id] / (1f + (CharacterStats.Instance?.TalentCooldown ?? 0f));
        }
    }

    protected override void Awake()
    {
        componentInParent ??= GetComponentInParent<Block>();
        data ??= GetComponentInParent<BaseCharacter>();
    }
}
