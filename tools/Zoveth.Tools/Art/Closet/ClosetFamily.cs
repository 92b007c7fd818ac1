namespace Zoveth.Tools.Art;

/// <summary>The closet's lane, its list of characters and the house that is built for each.</summary>
sealed class ClosetFamily : IArtFamily
{
    public string Name => "closet";

    public void Build(ArtWriter art)
    {
        art.Picture("closet/background", 720, 1180, VillageLane.Draw());
        ClosetCards.Write(art);
        House.Write(art);
        HouseRig.Write(art, Rooms.RoomFamily.All().Select(room => room.Id));
    }

    /// <summary>Every house at every stage of its build, at about the size of a card in the closet's list.</summary>
    public IEnumerable<ArtSheet> Sheets()
    {
        var ids = Rooms.RoomFamily.All().Select(room => room.Id).Order().ToList();
        string[] stages = ["plan", "bricks", "shell", "house"];
        yield return new ArtSheet("houses", 120, stages.SelectMany(stage =>
            ids.Chunk(11).Select(chunk => chunk.Select(id => ($"{id} {stage}", $"house/cos{id}/{stage}")))));
    }
}
