using Updraft.Game.App.Localization;

namespace Updraft.Dev.Driving;

/// <summary>The offer of an ad in place of a death, as the player sees it and answers it.</summary>
public static class Reviving
{
    /// <summary>The key of the offer's question, which tells it from the other questions that share its pop-up.</summary>
    const string Question = "WatchAdsStayAlive";

    // The shared question's buttons: the highlighted yes, and the plain no.
    const string Take = "FirstButton", Decline = "SecondButton";

    extension(GameDriver game)
    {
        /// <summary>Whether the offer is up and can be answered, in whatever language the game speaks.</summary>
        public bool IsOfferedRevival =>
            game.CanClick(Take) && game.Reads(game.Bean<ILocalizationManager>().Translate(Question));

        /// <summary>Takes the ad, or lets himself die, by the offer's buttons.</summary>
        public void AnswerRevival(bool takesIt) => game.Click(takesIt ? Take : Decline);
    }
}
