using Updraft.Engine.Audio;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Sound;

/// <summary>The sound database by id: each id's variants, with the template that plays them.</summary>
sealed class SoundTable(SoundDatabase database)
{
    readonly Dictionary<string, RuntimeSoundInfo[]> variants = (
        from soundGroup in database.Groups
        from sound in soundGroup.SoundList
        group new RuntimeSoundInfo(sound.Clip, soundGroup.TemplateOf(sound)) by sound.Type)
        .ToDictionary(sounds => sounds.Key, sounds => sounds.ToArray());

    public RuntimeSoundInfo PickVariant(string type) => Dice.Pick(variants[type]);

    /// <summary>Readies the sounds that must land on the beat. A loop can wait for its first use, and come in a frame late.</summary>
    public void Preload()
    {
        foreach (var sound in variants.Values.SelectMany(sounds => sounds).Where(sound => !sound.SourceTemplate.Component.Loops))
            sound.Clip.Preload();
    }

    /// <summary>
    /// Logs each entry of the valid ids that has no sound, so that an id listed twice is logged twice, and then throws if
    /// there was one.
    /// </summary>
    public void RequireEveryType()
    {
        var missing = SelectiveStringTagsContainer.SoundTypes
            .Where(type => type != SoundType.None && !variants.ContainsKey(type)).ToList();
        foreach (var type in missing)
            Log.Error($"No sound of type {type} found in SoundDatabase");

        if (missing.Count > 0)
        {
            throw new InvalidOperationException(
                "All types of sounds declared in SoundType selective string container should exist in database");
        }
    }
}

readonly record struct RuntimeSoundInfo(SoundClip Clip, Template<SoundSource> SourceTemplate);
