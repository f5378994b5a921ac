using Updraft.Engine.UI;

namespace Updraft.Game.Menus.Avatars;

/// <summary>The player's profile, which shows the chosen portrait at full size.</summary>
public sealed class PlayerProfileManager : AvatarPicker, IAvatarView
{
    public required Image SelectedAvatar { get; init; }

    protected override void OnAvatarButtonClick(int index)
    {
        base.OnAvatarButtonClick(index);
        if (AvatarButtons.ElementAtOrDefault(index) is { Icon: { } portrait })
            SelectedAvatar.Sprite = portrait.Sprite;
    }
}
