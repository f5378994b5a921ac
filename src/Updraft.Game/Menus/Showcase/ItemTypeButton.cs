using Updraft.Engine.UI;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Menus.Showcase;

/// <summary>The button of one category, in the shop or on the skills screen.</summary>
/// <param name="ActivePanel">Shown while the category is open.</param>
public sealed record ItemTypeButton(ShopCategory ItemType, Button Button, SceneObject ActivePanel);
