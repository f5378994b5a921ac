using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Startup;

namespace Updraft.Game.Menus.Avatars;

/// <summary>Keeps a picture at the portrait that the player has chosen.</summary>
public sealed class AvatarDisplay : Component
{
    public required Image Image { get; init; }
    public required IReadOnlyList<Sprite> Portraits { get; init; }

    protected override void OnFrame() => Image.Sprite = Portraits[Math.Clamp(DataController.SelectedAvatar, 0, Portraits.Count - 1)];
}
