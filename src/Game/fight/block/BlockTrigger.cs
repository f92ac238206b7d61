using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Turns the block's callbacks into events (rate-limited, with a type it ignores) and its blocked projectiles into
/// block effects. On the off-hand holder it also chooses and shows the fighter's item and is the off-hand button.
/// </summary>
public class BlockTrigger : Component
{
    public enum BlockTriggerType
    {
        Default = 0,
        None = 1,
        ShieldCharge = 2,
        Echo = 3,
        Empower = 4,
    }

    /// <summary>Off-hand items in id order.</summary>
    public enum OffHandId
    {
        Shield = 0,
        Bombard = 1,
        IceStorm = 2,
        Ring = 3,
        Medic = 4,
    }

    /// <summary>Base cooldowns of the five off-hand items in id order: shield, bombard, ice storm, ring, medic.</summary>
    public static readonly float[] BaseCooldowns = [12f, 16f, 20f, 25f, 14f];

    private static readonly Sound.SoundData[] ItemSounds =
    [
        Sound.SoundData.OffHandBlock, Sound.SoundData.OffHandBombard, Sound.SoundData.OffHandIceStorm,
        Sound.SoundData.OffHandRing, Sound.SoundData.OffHandMedic,
    ];

    public Action? triggerEvent;
    public Action? triggerEventEarly;
    public bool delayOtherActions;
    public Action? triggerFirstBlockThatDelaysOthers;
    public Action? triggerSuperFirstBlock;
    public Action? successfulBlockEvent;
    public Action? blockRechargeEvent;
    public BlockEffect[] effects = [];
    public float cooldown;
    public float lastTriggerTime = -5f;
    public BlockTriggerType blackListedType = BlockTriggerType.None;
    public float cooldownSuccess;
    public float lastTriggerTimeSuccessful = -5f;
    public Block? componentInParent;
    public BaseCharacter? data;
    public GameObject? block;
    public GameObject? boomBard;
    public GameObject? ring;
    public GameObject? iceStorm;
    public GameObject? medic;
    public Gun? blockGun;

    /// <summary>The off-hand item shown, -1 before the first choice.</summary>
    public int activeItem = -1;

    /// <summary>True for the trigger of one item (under the holder), false for the holder's own.</summary>
    public bool isItem;

    private readonly List<BlockEffect> _effectScratch = new();
    private Action<BlockTriggerType>? _onSuperFirst;
    private Action<BlockTriggerType>? _onFirstDelaying;
    private Action<BlockTriggerType>? _onEarly;
    private Action<BlockTriggerType>? _onBlock;
    private Action<GameObject, Vector3, Vector3>? _onBlockedProjectile;
    private Action? _onRecharge;
    private Block? _subscribed;

    /// <summary>The cooldown of an off-hand item, shortened by the cooldown talent.</summary>
    public static float ItemCooldown(int id, float talentCooldown) => BaseCooldowns[id] / (1f + talentCooldown);

    /// <summary>The off-hand button: a block when recharged, with the sound of the fighter's item.</summary>
    public void DoBlock()
    {
        var parent = componentInParent ?? GetComponentInParent<Block>();
        if (parent == null || !parent.active)
        {
            return;
        }

        triggerEvent?.Invoke();
        parent.RPCA_DoBlock(true, false, BlockTriggerType.Default, Vector3.Zero, false);
        var id = activeItem >= 0 ? activeItem : GameData.CurrentOffHandId;
        if (id >= 0 && id < ItemSounds.Length)
        {
            Sound.Play(ItemSounds[id]);
        }
    }

    /// <summary>Shows the off-hand item of the fighter's slot (fighters with other ids keep theirs).</summary>
    public void SetBlock()
    {
        data ??= GetComponentInParent<BaseCharacter>();
        switch ((data as Player)?.playerID ?? -1)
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

    /// <summary>Shows one item, sets the block's cooldown from it and the cooldown talent, and binds a shooting item's gun.</summary>
    public void ActiveBlock(int id)
    {
        if (id < 0 || id >= BaseCooldowns.Length)
        {
            Runtime.Log.Warn($"BlockTrigger->unknown off-hand item, {id}");
            return;
        }

        var items = Items();
        foreach (var item in items)
        {
            item?.SetActive(false);
        }

        activeItem = id;
        var parent = componentInParent ?? GetComponentInParent<Block>();
        parent?.SetItemCooldown(ItemCooldown(id, CharacterStats.Instance?.TalentCooldown ?? 0f));
        items[id]?.SetActive(true);
        if (id is (int)OffHandId.Bombard or (int)OffHandId.Ring)
        {
            blockGun = items[id]?.GetComponentInChildren<Gun>(true) ?? blockGun;
        }

        data ??= GetComponentInParent<BaseCharacter>();
        blockGun?.SetGun(data);
    }

    protected override void Awake()
    {
        componentInParent ??= GetComponentInParent<Block>();
        data ??= GetComponentInParent<BaseCharacter>();
        if (!isItem && block == null && boomBard == null && iceStorm == null && ring == null && medic == null)
        {
            OffHandTemplate.Populate(this);
        }

        _onSuperFirst = t => React(t, triggerSuperFirstBlock);
        _onFirstDelaying = t => React(t, triggerFirstBlockThatDelaysOthers);
        _onEarly = t => React(t, triggerEventEarly);
        _onBlock = t => React(t, triggerEvent);
        _onBlockedProjectile = OnBlockedProjectile;
        _onRecharge = () => blockRechargeEvent?.Invoke();
    }

    // Subscriptions follow the enabled state, so a fighter that is switched off and on again reacts once per block.
    protected override void OnEnable()
    {
        _effectScratch.Clear();
        GameObject.GetComponents(_effectScratch);
        effects = _effectScratch.ToArray();
        _effectScratch.Clear();
        var parent = componentInParent ?? GetComponentInParent<Block>();
        if (parent == null || _subscribed != null)
        {
            return;
        }

        _subscribed = parent;
        parent.SuperFirstBlockAction += _onSuperFirst;
        parent.FirstBlockActionThatDelaysOthers += _onFirstDelaying;
        parent.BlockActionEarly += _onEarly;
        parent.BlockAction += _onBlock;
        parent.BlockProjectileAction += _onBlockedProjectile;
        parent.BlockRechargeAction += _onRecharge;
        if (delayOtherActions)
        {
            parent.delayOtherActions = true;
        }
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private GameObject?[] Items() => [block, boomBard, iceStorm, ring, medic];

    private void React(BlockTriggerType type, Action? fire)
    {
        if (type == blackListedType)
        {
            return;
        }

        var now = (float)FightClock.Now(Runtime);
        if (now < lastTriggerTime + cooldown)
        {
            return;
        }

        lastTriggerTime = now;
        fire?.Invoke();
    }

    private void OnBlockedProjectile(GameObject projectile, Vector3 forward, Vector3 hitPos)
    {
        var now = (float)FightClock.Now(Runtime);
        if (now >= lastTriggerTimeSuccessful + cooldownSuccess)
        {
            lastTriggerTimeSuccessful = now;
            successfulBlockEvent?.Invoke();
        }

        foreach (var effect in effects)
        {
            effect.DoBlockedProjectile(projectile, forward, hitPos);
        }
    }

    private void Unsubscribe()
    {
        var parent = _subscribed;
        if (parent == null)
        {
            return;
        }

        _subscribed = null;
        parent.SuperFirstBlockAction -= _onSuperFirst;
        parent.FirstBlockActionThatDelaysOthers -= _onFirstDelaying;
        parent.BlockActionEarly -= _onEarly;
        parent.BlockAction -= _onBlock;
        parent.BlockProjectileAction -= _onBlockedProjectile;
        parent.BlockRechargeAction -= _onRecharge;
    }
}
