using Updraft.Game.App.Panels;

namespace Updraft.Game.App.Widgets;

/// <summary>The pop-up that the menu opens until the privacy policy is accepted.</summary>
public interface IPrivacyPolicyView : IView, IBean;
