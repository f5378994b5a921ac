using Updraft.Content.Screens.Map;
using Updraft.Game.Missions.Map;

namespace Updraft.Dev.Driving;

/// <summary>Reading the map that is on the screen: the HUD's in play, the world map in the menu.</summary>
public static class MapReading
{
    extension(GameDriver game)
    {
        /// <summary>The marks of a kind that are drawn in a form, with their screen points and their sides in pixels.</summary>
        public List<(Vector2 Point, float Side)> MapMarks(MapIconType type, SpriteState state = SpriteState.Icon)
        {
            var sprite = MapIcons.All.Single(pack => pack.Type == type).SpriteFor(state).Sprite;
            var sketch = Stage.FindAll<MapCanvas>().Single(canvas => canvas.IsRunning).Marks;
            var area = sketch.Rect.Area;
            return
            [
                .. sketch.Stamps.Where(stamp => stamp.Sprite == sprite).Select(stamp => (
                    sketch.Rect.LocalToScreen(area.Min + area.Size * stamp.Point),
                    stamp.Size * area.Height * sketch.Rect.RootCanvas!.Scale)),
            ];
        }

        public bool MapShows(MapIconType type, SpriteState state = SpriteState.Icon) => game.MapMarks(type, state).Count > 0;

        /// <summary>The screen point of the one mark of its kind.</summary>
        public Vector2 MapPoint(MapIconType type, SpriteState state = SpriteState.Icon)
        {
            var marks = game.MapMarks(type, state);
            game.Expect(marks.Count == 1, $"one {type} as {state} on the map, but there are {marks.Count}");
            return marks[0].Point;
        }
    }
}
