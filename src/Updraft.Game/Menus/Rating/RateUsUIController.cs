/*
 * Pauses the game while the request for a rating is open and resumes it on closing. Each of the
 * three buttons ends in Answer, which saves whether to ask again and closes the view. The reward
 * window's controller reads that saved value before it opens the prompt.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Platform;

namespace Updraft.Game.Menus.Rating;

/// <summary>Holds the game while the rate prompt shows, and remembers whether to ask again.</summary>
[Singleton]
public sealed class RateUsUIController : BaseUIController, IRateUsUIController, ITimeScaleChanger
{
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IRateUsView rateUsView = null!;
    [Inject] readonly ILinkOpener linkOpener = null!;

    /// <summary>The game's page in the store.</summary>
    public required string Link { get; init; }

    public override void OnOpen()
    {
        // IsOpened is read before the base call, so opening the prompt again while it is up does
        // not pause a second time.
        if (!IsOpened)
            timeScaleManager.Pause(this);

        base.OnOpen();
    }

    public override void OnClose()
    {
        base.OnClose();
        timeScaleManager.Resume(this);
    }

    public void RateUsOnButtonClick()
    {
        Log.Info("Rate Us");
        linkOpener.Open(Link);
        // Following the link counts as an answer, whether or not a rating is left.
        Answer(askAgain: false);
    }

    public void NoThanksOnButtonClick() => Answer(askAgain: false);

    public void RememberLaterOnButtonClick() => Answer(askAgain: true);

    void Answer(bool askAgain)
    {
        preferenceManager.SaveValue(RateKeyContainer.NeedShowRateUs, askAgain);
        rateUsView.Close();
    }
}
