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
}
