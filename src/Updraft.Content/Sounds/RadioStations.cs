/*
 * Builds the list of radio stations once, which SoundLibrary passes to the sound service; reading
 * a Song here first runs the static initialisers of that song's class.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Content.Sounds.Music;
using Updraft.Content.Sounds.Music.Songs;
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Core.Items;

namespace Updraft.Content.Sounds;

/// <summary>The dial: one station for dancing, one for lying down, one for driving badly, and silence.</summary>
public static class RadioStations
{
    public static readonly Database<RadioStationInfo> Database = new(
        Station("Afterglow 101", "neon", NightShift.Song, GlassElevator.Song),
        Station("Hammock FM", "hammock", LowTide.Song, DeckchairDiplomacy.Song),
        Station("Blown Gasket", "gasket", NoClaimsBonus.Song, Undertow.Song),
        Station(RadioStationInfo.OffName, "off"));

    /// <summary>
    /// Called without songs, as for the silent station, params gives an empty array, so AudioClips
    /// is empty and not null.
    /// </summary>
    static RadioStationInfo Station(string name, string logo, params Song[] songs) => new()
    {
        StationName = name,
        LogoSprite = Icons.Load($"Sounds/Logos/{logo}.svg"),
        AudioClips = [.. songs.Select(song => song.ToClip())],
    };
}
