using Updraft.Engine.UI;
using Updraft.Game.Core.Container;

namespace Updraft.Game.App.Preview;

/// <summary>Shows a model inside a rectangle of a menu, where the player can turn it.</summary>
public interface IModelPreviewManager : IBean
{
    /// <summary>Shows a copy of the template fitted to the place; nothing happens when either is missing.</summary>
    void StartShow(Template? model, UiRect? place);

    void StopShow();

    /// <summary>Puts the model out of sight while a panel lies over its place, or brings it back.</summary>
    void SetVisible(bool visible);

    /// <summary>Makes the shown model play its action, if it is animated.</summary>
    void TriggerModelAction();

    SceneObject? GetTargetModel();
}
