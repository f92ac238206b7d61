using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>The fighter's power formulas: health from skin, levels and talent, damage from base, gun level and talent, damage taken from defence and level gap.</summary>
public sealed class CharacterStats : Component
{
    public static CharacterStats? Instance => SingletonRegistry.FindCurrent<CharacterStats>();

    public GameFollowData? GfData => GameFollowData.Instance;

    public TalentItemInfo[] TalentList => GfData?.talentItemList ?? [];

    public float TalentHealth => Talent(0);

    public float TalentDamage => Talent(1);

    public float TalentSpeed => Talent(2);

    public float TalentAvoid => Talent(3);

    public float TalentSkillDamage => Talent(4);

    public float TalentCooldown => Talent(5);

    public float TalentCritical => Talent(6);

    public float TalentGoldBonus => Talent(7);

    public float TalentDefense => Talent(8);

    public float TalentExp => Talent(9);

    public static float GunLevelDamageMultiplier(int currentlevel) => MathF.Pow(1.1f, currentlevel - 1);

    public static float SkinLevelHPMultiplier(int currentLevel) => MathF.Pow(1.08f, currentLevel - 1);

    /// <summary>A victim of lower level than its attacker takes more; the gap never lowers damage.</summary>
    public static float DegreaseDamagePercent(int levelA, int levelB) =>
        levelB < levelA ? MathF.Pow(0.92f, levelB - levelA) : 1f;

    public static float GetDamageTaken(float baseDamage, float talentDefense, float card, int levelA, int levelB) =>
        (1f - talentDefense) * baseDamage * (1f - card) * DegreaseDamagePercent(levelA, levelB);

    public static float GetPlayerHealthBasedOnManyThings(CharacterSkin? cSkin, int characterLevel, int skinLevel, float talentHealth, float healthBonus)
    {
        if (cSkin == null)
        {
            return 1f;
        }

        return ((talentHealth + 1f) * MathF.Pow(1.1f, characterLevel - 1) * MathF.Pow(1.08f, skinLevel - 1) * cSkin.health) + healthBonus;
    }

    /// <summary>Base damage scaled by gun level and the damage talent, rounded half to even.</summary>
    public float GetPlayerDamageBasedOnManyThings(float baseDamage, int gunLevel) =>
        DamageFormula(baseDamage, gunLevel, TalentDamage);

    internal static float DamageFormula(float baseDamage, int gunLevel, float talentDamage) =>
        MathF.Round(MathF.Pow(1.1f, gunLevel - 1) * baseDamage * (talentDamage + 1f), MidpointRounding.ToEven);

    protected override void Awake() => SingletonRegistry.For(Runtime).Register(this);

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            SingletonRegistry.For(Runtime).Unregister(this);
        }
    }

    private float Talent(int index)
    {
        var list = TalentList;
        return index < list.Length ? list[index].Value : 0f;
    }
}
