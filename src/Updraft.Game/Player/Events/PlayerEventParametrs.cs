using Updraft.Game.Player.Presenters;

namespace Updraft.Game.Player.Events;

/// <summary>The data of every <see cref="PlayerEvent"/>; the parts that do not belong to the raised event are empty.</summary>
public readonly record struct PlayerEventParametrs
{
    public PresenterEventParametrs PresenterParametrs { get; init; }
    public HPEventParametrs HPParametrs { get; init; }
    public StaminaEventParametrs StaminaParametrs { get; init; }
    public ArmorEventParametrs ArmorParametrs { get; init; }
    public MuzzleEventParametrs MuzzleParametrs { get; init; }
    public LevelEventParametrs LevelParametrs { get; init; }
    public ExpEventParametrs ExpParametrs { get; init; }
}

/// <summary>Of <see cref="PlayerPresenterChangeEvent"/>.</summary>
public readonly record struct PresenterEventParametrs(IPlayerPresenter NewPresenter);

/// <summary>Of <see cref="PlayerHPChangeEvent"/>.</summary>
public readonly record struct HPEventParametrs(float CurrentHP, float MaxHP);

/// <summary>Of <see cref="PlayerStaminaChangeEvent"/>.</summary>
public readonly record struct StaminaEventParametrs(float CurrentStamina, float CurrentMaxStamina, bool IsExhausted);

/// <summary>Of <see cref="PlayerArmorChangeEvent"/>.</summary>
public readonly record struct ArmorEventParametrs(float CurrentArmor);

/// <summary>Of <see cref="PlayerChangeWeaponModelEvent"/>. A melee weapon has no muzzle.</summary>
public readonly record struct MuzzleEventParametrs(Transform? NewMuzzle);

/// <summary>Of <see cref="PlayerLevelUpEvent"/>.</summary>
public readonly record struct LevelEventParametrs(int PrevLevel, int NewLevel);

/// <summary>Of <see cref="PlayerAddExpEvent"/>: the way from this level to the next, 0 to 1.</summary>
public readonly record struct ExpEventParametrs(float LevelProgress);
