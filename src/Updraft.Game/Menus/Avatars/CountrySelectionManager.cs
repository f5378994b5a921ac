namespace Updraft.Game.Menus.Avatars;

/// <summary>The gallery of all the portraits.</summary>
public sealed class CountrySelectionManager : AvatarPicker, IBean;
