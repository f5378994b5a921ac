using Updraft.Engine.Graphics;

namespace Updraft.Game.Player.Models;

/// <summary>Sits on the hat's placeholder, and hides the hair that would stick through a hat for as long as one shows.</summary>
public sealed class HairUnderHat : Component
{
    public required Renderer Hair { get; init; }

    protected override void OnEnable() => OnChildrenChanged();

    protected override void OnDisable() => Hair.Enabled = true;

    protected override void OnChildrenChanged() => Hair.Enabled = !Object.IsActive || Transform.Children.IsEmpty;
}
