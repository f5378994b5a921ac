namespace Updraft.Game.World.Battlefields;

/// <summary>Signs of violence that touch, and the sphere round them all.</summary>
sealed class Battlefield(int id)
{
    public int ID => id;

    /// <summary>In the order in which they joined.</summary>
    public List<BattlefieldSource> MemberSources { get; } = [];

    public Sphere Sphere { get; set; }

    public void Add(BattlefieldSource source)
    {
        source.Battlefield = this;
        MemberSources.Add(source);
    }

    /// <summary>The sphere round the members, but for one. With nobody else there it is the battlefield's own.</summary>
    public Sphere Enclose(BattlefieldSource? except = null)
    {
        Sphere? whole = null;
        foreach (var member in MemberSources)
        {
            if (member != except)
                whole = whole?.Combine(member.Sphere) ?? member.Sphere;
        }

        return whole ?? Sphere;
    }

    public bool HasMember(int creatorID)
    {
        foreach (var member in MemberSources)
        {
            if (member.CreatorID == creatorID)
                return true;
        }

        return false;
    }
}
