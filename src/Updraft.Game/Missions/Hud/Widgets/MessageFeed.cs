using Updraft.Engine.Graphics;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>Lets queued messages rise from its object one at a time. They stand still while the game does.</summary>
public sealed class MessageFeed : Component, IBean
{
    [Inject] readonly IPoolManager poolManager = null!;

    // Messages wait as plain data, so that no burst of them can exhaust the pool.
    readonly Queue<(string Text, MessageType Type, Sprite? Icon)> messageQueue = [];
    readonly List<InGameMessage> inGameMessages = [];
    float lastMessageShowedTime = float.NegativeInfinity;

    public required Template<InGameMessage> InGameMessageTemplate { get; init; }

    /// <summary>A type that is left out shows in white.</summary>
    public required IReadOnlyDictionary<MessageType, Color> MessagePresets { get; init; }

    public int MaxMessageCount { get; init; } = 4;

    /// <summary>The least seconds between two messages.</summary>
    public float StartedShowTime { get; init; } = 0.8f;
    public float MessageLifeTime { get; init; } = 1;

    public void Post(string msg, MessageType messageType, Sprite? icon) => messageQueue.Enqueue((msg, messageType, icon));

    protected override void OnFrame()
    {
        if (Clock.Now > lastMessageShowedTime + StartedShowTime && messageQueue.TryDequeue(out var next))
            Show(next.Text, MessagePresets.GetValueOrDefault(next.Type, Color.White), next.Icon);

        for (int i = inGameMessages.Count - 1; i >= 0; i--)
        {
            inGameMessages[i].UpdateProcess(Clock.Delta);
            if (inGameMessages[i].CurrentLifeTime > MessageLifeTime)
                Remove(i);
        }

        if (inGameMessages.Count > MaxMessageCount)
            Remove(inGameMessages.Count - 1);
    }

    void Show(string text, Color color, Sprite? icon)
    {
        var message = poolManager.GetFromPool<InGameMessage>(InGameMessageTemplate);
        message.Transform.SnapTo(Transform);
        message.Transform.LocalScale = Vector3.One;
        message.Setup(text, color, icon);
        inGameMessages.Add(message);
        lastMessageShowedTime = Clock.Now;
    }

    void Remove(int index)
    {
        poolManager.ReturnToPool(inGameMessages[index]);
        inGameMessages.RemoveAt(index);
    }
}
