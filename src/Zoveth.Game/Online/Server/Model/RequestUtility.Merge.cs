namespace Zoveth.Online;

// Puts the rows of an answer into a table. The server's word replaces whatever the client had made up: temporary rows go.
public static partial class RequestUtility
{
    /// <summary>Appends the row, or copies it onto the row with its id, which keeps its place and identity.</summary>
    public static void AddOrUpdate<T>(List<T> list, T? row) where T : BaseModel
    {
        if (row == null)
            return;

        list.RemoveAll(old => old.Temporary);
        if (list.Find(old => old.Id == row.Id) is not { } known)
        {
            list.Add(row);
            return;
        }

        foreach (var property in typeof(T).GetProperties().Where(property => property.CanWrite))
            property.SetValue(known, property.GetValue(row));
    }

    /// <summary>Appends the rows in place of those with their ids. Rows that they do not mention stay.</summary>
    public static void AddOrUpdateRange<T>(List<T> list, IEnumerable<T?> rows) where T : BaseModel
    {
        var incoming = rows.OfType<T>().ToList();
        var ids = incoming.Select(row => row.Id).ToHashSet();
        list.RemoveAll(old => old.Temporary || ids.Contains(old.Id));
        list.AddRange(incoming);
    }
}
