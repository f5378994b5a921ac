namespace Updraft.Content.Characters.Looks;

/// <summary>A body's shape, as factors on the average man's widths. Belly and bust are metres added in front.</summary>
public sealed record Build(
    float Shoulders, float Chest, float Waist, float Hips, float Limbs, float Jaw, float Belly = 0, float Bust = 0)
{
    public static readonly Build Man = new(1, 1, 1, 1, 1, 1);
    public static readonly Build LeanMan = new(0.95f, 0.92f, 0.92f, 0.95f, 0.9f, 0.94f);
    public static readonly Build AthleticMan = new(1.05f, 1.07f, 0.98f, 1, 1.07f, 1.02f);
    public static readonly Build BurlyMan = new(1.17f, 1.2f, 1.1f, 1.06f, 1.24f, 1.12f);
    public static readonly Build HeavyMan = new(1.2f, 1.2f, 1.42f, 1.22f, 1.2f, 1.16f, Belly: 0.06f);
    public static readonly Build Woman = new(0.87f, 0.84f, 0.8f, 1.04f, 0.85f, 0.86f, Bust: 0.038f);
    public static readonly Build HeavyWoman = new(1.02f, 1, 1.14f, 1.2f, 1.04f, 1, Belly: 0.015f, Bust: 0.045f);

    public bool IsFemale => Bust > 0;
}
