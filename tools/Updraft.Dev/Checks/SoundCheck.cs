/*
 * Reads from the sound database which ids have clips and whether those loop, then holds that
 * against the known ids, the list of sounds played until stopped, and the ambience of each place.
 * Each of the three passes yields its own kind of fault.
 */
using Updraft.Content.Sounds;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Checks;

/// <summary>Every sound id has a clip, exactly those that code stops are loops, and so is all ambience.</summary>
public sealed class SoundCheck : IContentCheck
{
    /// <summary>
    /// Each entry is matched as the start of an id, so a folder covers all that is in it, and a
    /// full id also covers longer ones that begin with it.
    /// </summary>
    static readonly string[] PlayedUntilStopped =
    [
        "Ambient/", "Car/Engine/", SoundType.CarBrake, SoundType.CarCopSiren, SoundType.HelicopterBlades, SoundType.PlayerSwim,
        SoundType.PlayerHealthLow, SoundType.PlayerStaminaLow, SoundType.MenuMusic,
    ];

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        // An id whose clips disagree on looping stays here twice, once with each value, so one of
        // the two is reported below.
        var sounds = (
            from soundGroup in SoundLibrary.Database.Groups
            from sound in soundGroup.SoundList
            select (sound.Type, soundGroup.TemplateOf(sound).Component.Loops)).Distinct().ToList();

        var ids = SelectiveStringTagsContainer.SoundTypes.Append(SoundType.VocalizeFromCarMan);
        foreach (var type in ids.Except([SoundType.None, .. sounds.Select(sound => sound.Type)]))
            yield return $"{type} has no clip";

        foreach (var (type, loops) in sounds.Where(sound => sound.Loops != PlayedUntilStopped.Any(sound.Type.StartsWith)))
            yield return loops ? $"{type} would never end" : $"{type} must loop";

        foreach (var place in CityAmbience.Database.GetEntities())
        {
            var used = place.BoundSoundList.Select(zone => zone.SoundString)
                .Union(place.PointSoundList.Select(point => point.SoundString));
            // An id with no clip at all is reported here too, since no looping pair exists for it.
            foreach (var type in used.Where(type => !sounds.Contains((type, Loops: true))))
                yield return $"{place.LocationName} has {type} as ambience, which is not a loop";
        }
    }
}
