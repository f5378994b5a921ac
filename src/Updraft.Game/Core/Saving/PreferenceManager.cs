using System.Globalization;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Game.Core.Threading;

namespace Updraft.Game.Core.Saving;

/// <summary>
/// Loads the whole save at start-up and answers from memory. Changes are pushed every few seconds of game time: copied
/// here, serialised on the worker thread, and written back on the main thread.
/// </summary>
[Singleton]
[PostResolveDependency(
    typeof(IMainThreadExecutor), typeof(IExternalThreadExecuter), typeof(ISerializationKeyBuilder), typeof(IJSONSerializer))]
public sealed class PreferenceManager : Component, IPreferenceManager, IPostResolved
{
    const float SerializationCountdown = 3f;

    [Inject] readonly IExternalThreadExecuter externalThreadExecuter = null!;
    [Inject] readonly IMainThreadExecutor mainThreadExecutor = null!;
    [Inject] readonly IJSONSerializer serializer = null!;
    [Inject] readonly ISerializationKeyBuilder serializationKeyBuilder = null!;

    readonly OrderedDictionary<string, object?> cache = [];
    readonly Dictionary<string, object?> changes = [];
    SaveStore store = null!;
    float countdown = SerializationCountdown;

    // Raised by every emergency save, which makes the pushes still in flight out of date.
    int generation;

    public void PostResolved()
    {
        store = new SaveStore(serializer, serializationKeyBuilder);
        foreach (var (key, value, isRepaired) in store.Read())
        {
            cache[key] = value;
            if (isRepaired)
                changes[key] = value;
        }

        // Autosaves stop with game time, so whatever is bought over the paused game relies on these.
        Application.Quitting += EmergencySave;
        Application.PauseChanged += OnApplicationPause;
    }

    public void SaveValue<T>(string key, T value)
    {
        // Refused here, where the caller is still on the stack, and not seconds later with every other change.
        if (value is not null)
            SavedKinds.Of(value);

        cache[key] = changes[key] = value;
    }

    public T LoadValue<T>(string key, T defaultValue)
    {
        var value = cache.GetValueOrDefault(key);
        if (value is not null && TryConvert(value, out T converted) && SavedValueRules.Holds(key, converted!))
            return converted;

        if (value is not null)
            store.ReportDamaged(key, $"cannot be read as {typeof(T).Name}; its default will be used");
        SaveValue(key, defaultValue);
        return defaultValue;
    }

    public void EmergencySave()
    {
        generation++;
        SaveStore.Write([.. store.SerializeKeyList([.. cache.Keys]), .. store.SerializeValues(changes)]);
        Preferences.Flush();
        changes.Clear();
        countdown = SerializationCountdown;
    }

    protected override void OnPhysicsStep()
    {
        countdown -= Clock.Delta;
        if (countdown <= 0)
            Push();
    }

    protected override void OnDestroy()
    {
        Application.Quitting -= EmergencySave;
        Application.PauseChanged -= OnApplicationPause;
    }

    /// <summary>False where the save holds text where a number belongs, say, or another kind of collection.</summary>
    static bool TryConvert<T>(object value, out T converted)
    {
        try
        {
            converted = value is IConvertible scalar and not T
                ? (T)scalar.ToType(typeof(T), CultureInfo.InvariantCulture)
                : (T)value;
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            converted = default!;
            return false;
        }
    }

    void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            EmergencySave();
    }

    void Push()
    {
        List<string> keys = [.. cache.Keys];
        var snapshot = changes.ToDictionary(change => change.Key, change => SavedKinds.Copy(change.Value));
        WriteInBackground(() => store.SerializeKeyList(keys));
        WriteInBackground(() => store.SerializeValues(snapshot), () => FinishPush(snapshot));
        countdown = SerializationCountdown;
    }

    void WriteInBackground(Func<SaveStore.Entry[]> serialize, Action? onWritten = null)
    {
        var pushGeneration = generation;
        externalThreadExecuter.Run(_ =>
        {
            var entries = serialize();
            mainThreadExecutor.Run(() => Complete(entries), EventContextType.Global);
        }, EventContextType.Global);

        void Complete(SaveStore.Entry[] entries)
        {
            if (pushGeneration != generation)
                return;

            SaveStore.Write(entries);
            onWritten?.Invoke();
        }
    }

    void FinishPush(Dictionary<string, object?> snapshot)
    {
        Preferences.FlushInBackground();

        // A value that has changed again since the snapshot stays pending.
        foreach (var (key, written) in snapshot)
        {
            if (changes.TryGetValue(key, out object? pending) && SavedKinds.AreEqual(pending, written))
                changes.Remove(key);
        }
    }
}
