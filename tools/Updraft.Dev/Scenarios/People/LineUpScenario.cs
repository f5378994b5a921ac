/*
 * Photographs each listed kind of NPC in rows of seven before a camera that stays put; a kind
 * without a model fails at the lookup.
 */
using Updraft.Content.Characters;
using Updraft.Content.Characters.Controllers;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Scenarios.People;

sealed class LineUpScenario() : Scenario("people-line-up", "Every kind of NPC has a model, and lines up for a picture")
{
    const int PerPicture = 7;
    const float Spacing = 0.9f;

    protected override void Play(GameDriver game)
    {
        var studio = new Studio(game);
        // Aims at the middle of a full row: (7 - 1) * 0.9 / 2 = 2.7 metres along it.
        studio.LookAt(new Vector3((PerPicture - 1) * Spacing / 2, 1, 0), from: new Vector3(0, 0.6f, -6.2f));
        foreach (var (row, kinds) in SelectiveStringTagsContainer.NPC.Chunk(PerPicture).Index())
        {
            var people = kinds.Select((kind, place) => Studio.Present(
                NpcModels.ById[kind].Animated, NpcControllers.LookAround,
                new Pose(Vector3.Right * place * Spacing, heading: 170))).ToList();
            game.Wait(0.2f);
            game.Shot($"row-{row + 1}");
            // Clears the spot, since the next row stands in the same places.
            people.ForEach(person => person.Object.Destroy());
        }
    }
}
