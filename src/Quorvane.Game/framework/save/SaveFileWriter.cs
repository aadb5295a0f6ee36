/*
 * Writes one save as a binary object graph through a single-use instance: Write creates it,
 * WriteGraph fixes the record order, and the other methods emit one record or fragment each. Ids
 * come from the nextId counter, and a reference may name an object that is written later, so
 * WriteGraph hands out the array, list, container and item array ids before the records that carry
 * them. Reach fills a dictionary and an order list together, which is how a container held by both
 * the array and the list is written once. Writes must keep their sequence, because the stream has
 * no other structure.
 */
using System.Text;
using static Quorvane.SaveFileFormat;

namespace Quorvane;

/// <summary>
/// Writes a <see cref="GlobalSave"/> as a binary object-graph stream: the header, the library, the
/// record, then its array, its list, each container once (referenced from both arrays), the list's
/// item array at its capacity, and the end record. Object ids follow the order objects are reached.
/// </summary>
internal sealed class SaveFileWriter
{
    /// <summary>
    /// Wraps the caller's stream, which stays open afterwards because the writer is created with
    /// leaveOpen.
    /// </summary>
    private readonly BinaryWriter writer;
    /// <summary>
    /// Next unused object id. It starts past the library's id and only grows, so no two objects
    /// share one.
    /// </summary>
    private int nextId = LibraryId + 1;

    private SaveFileWriter(Stream stream) => writer = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);

    /// <summary>
    /// Flushes but does not close the stream, which the caller still owns. If a write throws, the
    /// stream is left with a partial graph.
    /// </summary>
    public static void Write(Stream stream, GlobalSave save)
    {
        var file = new SaveFileWriter(stream);
        file.WriteGraph(save);
        file.writer.Flush();
    }

    private void WriteGraph(GlobalSave save)
    {
        // A null array gets id 0, which WriteReferenceOrNull turns into a null record; an empty
        // array still gets an id and a record of its own.
        var containers = save.saveObjects ?? [];
        var list = save.saveObjectsList;
        int arrayId = save.saveObjects is null ? 0 : nextId++;
        int listId = list is null ? 0 : nextId++;
        // Compares by reference, so two containers with equal contents stay two objects in the
        // file.
        var containerIds = new Dictionary<SavedDataContainer, int>(ReferenceEqualityComparer.Instance);
        var order = new List<SavedDataContainer>();

        WriteHeader();
        WriteLibrary();
        WriteGlobalSaveRecord(save, arrayId, listId);
        // Writing the array also reaches its containers. With n as the first id, array [A, B] and
        // list [A, C] give array n, list n+1, A n+2, B n+3, C n+4 and item array n+5; JSON strings
        // follow from n+6.
        if (arrayId != 0) WriteContainerArray(arrayId, containers, containers.Length, containerIds, order);
        int itemsId = 0;
        if (list is not null)
        {
            // Ids are handed out as objects are reached: the list's containers first, then its item array.
            for (int i = 0; i < list.Count; i++) Reach(list[i], containerIds, order);
            itemsId = nextId++;
            WriteListRecord(listId, itemsId, list.Count);
        }
        // The first container carries the full class description, marked by metadata id 0; the
        // later ones point back to its id, so it must be written first.
        for (int i = 0; i < order.Count; i++) WriteContainer(order[i], containerIds[order[i]], i == 0 ? 0 : containerIds[order[0]]);
        // Every listed container already has an id here, so this pass only writes references and
        // adds nothing to the order list.
        if (list is not null) WriteContainerArray(itemsId, ListItems(list), list.Capacity, containerIds, order);
        writer.Write(MessageEnd);
    }

    /// <summary>
    /// RootId here must equal the id WriteGlobalSaveRecord gives its record, since it tells a
    /// reader where the graph starts.
    /// </summary>
    private void WriteHeader()
    {
        writer.Write(SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
    }

    /// <summary>
    /// Must come before the records that name LibraryId as the home of their types.
    /// </summary>
    private void WriteLibrary()
    {
        writer.Write(BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LIBRARY_NAME);
    }

    /// <summary>
    /// Member names, type codes, extra type details and values are four parallel sequences in the
    /// same member order. A member added to one must be added to all, at the same position.
    /// </summary>
    private void WriteGlobalSaveRecord(GlobalSave save, int arrayId, int listId)
    {
        writer.Write(ClassWithMembersAndTypes);
        WriteClassInfo(RootId, GLOBAL_SAVE_TYPE, GlobalSaveMembers);
        writer.Write([BinaryTypeClass, BinaryTypeSystemClass, BinaryTypePrimitive, BinaryTypePrimitive, BinaryTypePrimitive, BinaryTypePrimitive]);
        // Details follow only for types that need them: the array class gives name and library,
        // the list its name alone, and each primitive its code.
        WriteClassTypeInfo(CONTAINER_ARRAY_TYPE);
        writer.Write(LIST_TYPE);
        writer.Write([PrimitiveSingle, PrimitiveDateTime, PrimitiveSingle, PrimitiveSingle]);
        writer.Write(LibraryId);

        WriteReferenceOrNull(arrayId);
        WriteReferenceOrNull(listId);
        writer.Write(save.gameTime);
        writer.Write(DateTimeBits(save.lastExitTime));
        writer.Write(save.lastFlushTime);
        writer.Write(save.Time);
    }

    /// <summary>
    /// A system class record ends its description without a library id, unlike the save's own
    /// classes.
    /// </summary>
    private void WriteListRecord(int listId, int itemsId, int count)
    {
        writer.Write(SystemClassWithMembersAndTypes);
        WriteClassInfo(listId, LIST_TYPE, ListMembers);
        writer.Write([BinaryTypeClass, BinaryTypePrimitive, BinaryTypePrimitive]);
        WriteClassTypeInfo(CONTAINER_ARRAY_TYPE);
        writer.Write([PrimitiveInt32, PrimitiveInt32]);

        WriteReferenceOrNull(itemsId);
        writer.Write(count);
        // The list written is built by one add per item, so its modification count equals its size.
        writer.Write(count);
    }

    /// <summary>A single-dimension array of containers: a reference per item, runs of null slots folded into one record.</summary>
    private void WriteContainerArray(int id, IReadOnlyList<SavedDataContainer?> items, int length, Dictionary<SavedDataContainer, int> ids, List<SavedDataContainer> order)
    {
        // The length may exceed the item count: 5 items at capacity 8 give 5 references, then one
        // record for 3 nulls.
        writer.Write(BinaryArray);
        writer.Write(id);
        writer.Write(ArraySingle);
        writer.Write(1);
        writer.Write(length);
        writer.Write(BinaryTypeClass);
        WriteClassTypeInfo(CONTAINER_TYPE);

        int nulls = 0;
        for (int i = 0; i < length; i++)
        {
            var item = i < items.Count ? items[i] : null;
            if (item is null) { nulls++; continue; }
            // Pending nulls must go out before the next reference, or that item would land in an
            // earlier slot.
            WriteNulls(nulls);
            nulls = 0;
            WriteReferenceOrNull(Reach(item, ids, order));
        }
        // Nulls at the end have no following item to trigger them, so they are written here.
        WriteNulls(nulls);
    }

    /// <summary>
    /// Expects ids for all containers and the item array to be assigned already, because JSON
    /// strings draw new ids from the same counter as they are written.
    /// </summary>
    private void WriteContainer(SavedDataContainer container, int id, int metadataId)
    {
        if (metadataId == 0)
        {
            writer.Write(ClassWithMembersAndTypes);
            WriteClassInfo(id, CONTAINER_TYPE, ContainerMembers);
            writer.Write([BinaryTypePrimitive, BinaryTypeString, BinaryTypePrimitive]);
            writer.Write([PrimitiveInt32, PrimitiveBoolean]);
            writer.Write(LibraryId);
        }
        else
        {
            writer.Write(ClassWithId);
            writer.Write(id);
            writer.Write(metadataId);
        }
        writer.Write(container.hash);
        if (container.json is null) writer.Write(ObjectNull);
        else
        {
            writer.Write(BinaryObjectString);
            writer.Write(nextId++);
            writer.Write(container.json);
        }
        writer.Write(container.Restored);
    }

    /// <summary>
    /// Returns the container's id, assigning one and queueing the container for writing on first
    /// sight only.
    /// </summary>
    private int Reach(SavedDataContainer container, Dictionary<SavedDataContainer, int> ids, List<SavedDataContainer> order)
    {
        if (ids.TryGetValue(container, out int id)) return id;
        id = nextId++;
        ids.Add(container, id);
        order.Add(container);
        return id;
    }

    private static SavedDataContainer?[] ListItems(List<SavedDataContainer> list)
    {
        var items = new SavedDataContainer?[list.Count];
        list.CopyTo(items!);
        return items;
    }

    private void WriteClassInfo(int id, string name, string[] members)
    {
        writer.Write(id);
        writer.Write(name);
        writer.Write(members.Length);
        foreach (var member in members) writer.Write(member);
    }

    private void WriteClassTypeInfo(string typeName)
    {
        writer.Write(typeName);
        writer.Write(LibraryId);
    }

    private void WriteReferenceOrNull(int id)
    {
        if (id == 0) { writer.Write(ObjectNull); return; }
        writer.Write(MemberReference);
        writer.Write(id);
    }

    /// <summary>
    /// Picks the shortest record: nothing for 0, a plain null for 1, a one-byte count for 2 to 255
    /// and a four-byte count from 256.
    /// </summary>
    private void WriteNulls(int count)
    {
        if (count == 0) return;
        if (count == 1) writer.Write(ObjectNull);
        else if (count < 256) { writer.Write(ObjectNullMultiple256); writer.Write((byte)count); }
        else { writer.Write(ObjectNullMultiple); writer.Write(count); }
    }
}
