using Updraft.Engine.Graphics;
using Updraft.Engine.Storage;
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;

namespace Updraft.Game.App.Widgets;

/// <summary>
/// Tells the player in one line what became of the save: restored from a copy, begun anew, left alone for a newer version,
/// or not being written. It lives for the whole run over every screen, and shows one notice at a time for a while.
/// </summary>
public sealed class SaveNoticeView : Component, IBean
{
    /// <summary>Real seconds, long enough to read three lines that end in a folder's path.</summary>
    const float ShownSeconds = 8f;

    static readonly Dictionary<StorageNoticeKind, string> TextKeys = new()
    {
        [StorageNoticeKind.RestoredPrevious] = "Save/RestoredPrevious",
        [StorageNoticeKind.StartedOver] = "Save/StartedOver",
        [StorageNoticeKind.NewerVersion] = "Save/NewerVersion",
        [StorageNoticeKind.ValuesReset] = "Save/ValuesReset",
        [StorageNoticeKind.CannotSave] = "Save/CannotSave",
        [StorageNoticeKind.SavingAgain] = "Save/SavingAgain",
    };

    [Inject] readonly ILocalizationManager localization = null!;

    float hideTime;

    /// <summary>Hidden while there is nothing to say.</summary>
    public required SceneObject Strip { get; init; }

    public required Label Message { get; init; }

    /// <summary>The mark before the line: a warning for trouble with the save, the all-clear when saving works again.</summary>
    public required Image Mark { get; init; }

    public required (Sprite Sprite, Color Tint) Warning { get; init; }

    public required (Sprite Sprite, Color Tint) AllClear { get; init; }

    /// <summary>The keys of the texts, each with a place for the file or folder it concerns.</summary>
    public static IEnumerable<string> Keys => TextKeys.Values;

    protected override void OnFrame()
    {
        if (Strip.IsActiveSelf && Clock.UnscaledNow < hideTime)
            return;

        if (!StorageNotices.TryTake(out var notice))
        {
            if (Strip.IsActiveSelf)
                Strip.SetActive(false);
            return;
        }

        Message.Text = string.Format(localization.Translate(TextKeys[notice.Kind]), notice.Place);
        (Mark.Sprite, Mark.Color) = notice.Kind == StorageNoticeKind.SavingAgain ? AllClear : Warning;
        Strip.SetActive(true);
        hideTime = Clock.UnscaledNow + ShownSeconds;
        Log.Info($"Told the player: {Message.Text}");
    }
}
