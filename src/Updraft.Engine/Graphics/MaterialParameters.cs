/*
 * Keeps key and vector pairs in a short list that is searched from the start by key id. Set
 * overwrites the pair it finds and adds one only if there is none, so a key occurs at most once.
 * Floats and colours are stored as vectors too, so the getters do not know which kind was set.
 */
namespace Updraft.Engine.Graphics;

/// <summary>Named numbers, vectors and colours: those of a material, or those that one renderer overrides.</summary>
public class MaterialParameters
{
    readonly List<(MaterialKey Key, Vector4 Value)> values = [];

    public bool Has(MaterialKey key) => IndexOf(key) >= 0;

    public void Set(MaterialKey key, float value) => Set(key, new Vector4(value));

    public void Set(MaterialKey key, Color value) => Set(key, value.ToVector());

    public void Set(MaterialKey key, Vector4 value)
    {
        if (IndexOf(key) is >= 0 and var index)
            values[index] = (key, value);
        else
            values.Add((key, value));
    }

    /// <summary>
    /// Reads X, since a float is set in all four components; a key never set gives 0.
    /// </summary>
    public float GetFloat(MaterialKey key) => GetVector(key).X;

    /// <summary>White if it was never set.</summary>
    public Color GetColor(MaterialKey key)
    {
        var value = GetVector(key, Vector4.One);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Vector4 GetVector(MaterialKey key, Vector4 fallback = default) =>
        IndexOf(key) is >= 0 and var index ? values[index].Value : fallback;

    public void CopyFrom(MaterialParameters other)
    {
        // Copying from itself would otherwise clear the values before reading them.
        if (other == this)
            return;

        values.Clear();
        values.AddRange(other.values);
    }

    public void Clear() => values.Clear();

    int IndexOf(MaterialKey key)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Key.Id == key.Id)
                return i;
        }

        return -1;
    }
}
