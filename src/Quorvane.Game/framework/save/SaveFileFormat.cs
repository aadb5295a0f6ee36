/*
 * Holds the type names, member names and codes that make up a save file in the .NET binary object
 * format. SaveFileReader compares the type names with those in the file and throws when they
 * differ, so changing one makes existing saves unreadable. It asks for members by its own string
 * literals, which must stay equal to the names listed here.
 */
namespace Quorvane;

/// <summary>Names and codes of the save file's binary envelope, shared by its writer and reader.</summary>
internal static class SaveFileFormat
{
    public const string LIBRARY_NAME = "Quorvane.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string GLOBAL_SAVE_TYPE = "Quorvane.GlobalSave";
    public const string CONTAINER_TYPE = "Quorvane.SavedDataContainer";
    public const string CONTAINER_ARRAY_TYPE = CONTAINER_TYPE + "[]";
    /// <summary>
    /// The `1 marks one type argument, and the inner brackets hold that argument with its assembly
    /// name.
    /// </summary>
    public const string LIST_TYPE = "System.Collections.Generic.List`1[[" + CONTAINER_TYPE + ", " + LIBRARY_NAME + "]]";

    /// <summary>
    /// The last entry is the field C# creates behind the Time property, so renaming the property
    /// changes the field's name but not this string.
    /// </summary>
    public static readonly string[] GlobalSaveMembers =
        ["saveObjects", "saveObjectsList", "gameTime", "lastExitTime", "lastFlushTime", "<Time>k__BackingField"];
    public static readonly string[] ContainerMembers = ["hash", "json", "<Restored>k__BackingField"];
    /// <summary>
    /// These are private fields of the .NET List class, not names this project controls.
    /// </summary>
    public static readonly string[] ListMembers = ["_items", "_size", "_version"];

    // Record kinds.
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithId = 1;
    public const byte SystemClassWithMembersAndTypes = 4;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryObjectString = 6;
    public const byte BinaryArray = 7;
    public const byte MemberReference = 9;
    public const byte ObjectNull = 10;
    public const byte MessageEnd = 11;
    public const byte BinaryLibrary = 12;
    public const byte ObjectNullMultiple256 = 13;
    public const byte ObjectNullMultiple = 14;

    // Member binary types.
    public const byte BinaryTypePrimitive = 0;
    public const byte BinaryTypeString = 1;
    public const byte BinaryTypeSystemClass = 3;
    public const byte BinaryTypeClass = 4;

    // Primitive types.
    public const byte PrimitiveBoolean = 1;
    public const byte PrimitiveInt32 = 8;
    public const byte PrimitiveSingle = 11;
    public const byte PrimitiveDateTime = 13;

    public const byte ArraySingle = 0;

    public const int RootId = 1;
    public const int LibraryId = 2;

    /// <summary>Ticks in the low 62 bits, the kind in the top two.</summary>
    public static long DateTimeBits(DateTime value) => value.Ticks | ((long)value.Kind << 62);
}
