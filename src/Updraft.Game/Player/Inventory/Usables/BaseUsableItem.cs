using Updraft.Game.App.Canvases;
using Updraft.Game.App.Input;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Hud;

namespace Updraft.Game.Player.Inventory.Usables;

/// <summary>
/// A consumable. Its button uses it, and it uses itself when what it restores runs low, if the options allow; then the HUD
/// says so, since nothing else would tell the player where his medkits went.
/// </summary>
public abstract class BaseUsableItem(string itemType, InputType channel)
{
    IStorageManager storage = null!;
    ISoundManager sounds = null!;
    ICommonGameUIController hud = null!;
    ILocalizationManager texts = null!;
    IDatabaseManager dataBase = null!;
    IInputManager? input;
    bool canAutoUse;

    /// <summary>The id whose stored count is the number of uses left.</summary>
    public string ItemType => itemType;

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public required string UseSound { get; init; }

    /// <summary>The share of the maximum at or below which it uses itself.</summary>
    public float ValueProcentForAuto { get; init; }

    /// <summary>The text key of the HUD's notice that it used itself; none for one that never does.</summary>
    public string? AutoUseNoticeKey { get; init; }

    /// <summary>Whether there is anything to restore.</summary>
    protected abstract bool IsNeeded { get; }

    bool CanUse => storage.GetItemCount(itemType) > 0 && IsNeeded;

    public virtual void Init(VessorContext context)
    {
        storage = context.GetBean<IStorageManager>();
        sounds = context.GetBean<ISoundManager>();
        hud = context.GetBean<ICommonGameUIController>();
        texts = context.GetBean<ILocalizationManager>();
        dataBase = context.GetBean<IDatabaseManager>();
        input = context.GetBean<IInputManager>();
        input.SubscribeToInputEvent(channel, OnInput);

        var preferences = context.GetBean<IPreferenceManager>();
        context.GetBean<ICanvasManager>().AddListener<PauseDeactivateEvent>(_ => RefreshCanAutoUse(preferences));
        RefreshCanAutoUse(preferences);
    }

    public void DeInit() => input?.UnsubscribeFromInputEvent(channel, OnInput);

    public void UseItem() => TryUse();

    public void ProcessUpdate()
    {
        if (canAutoUse && CanUse && IsLow() && TryUse() && AutoUseNoticeKey is { } notice)
            hud.CreateInGameMessage(texts.Translate(notice), MessageType.Item, dataBase.GetInfo<ItemInfo>(itemType).Icon);
    }

    protected abstract bool IsLow();

    /// <summary>False when it did no good, and so is kept.</summary>
    protected abstract bool TryRestore();

    bool TryUse()
    {
        if (!CanUse || !TryRestore())
            return false;

        sounds.Play(UseSound);
        storage.ChangeItemCount(itemType, -1);
        return true;
    }

    void RefreshCanAutoUse(IPreferenceManager preferences) =>
        canAutoUse = preferences.LoadValue(OptionsKeysContainer.AutoUseConsumables, true);

    void OnInput(float value)
    {
        if (value == 1)
            UseItem();
    }
}
