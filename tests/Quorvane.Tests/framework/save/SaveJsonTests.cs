
/*
 * Pins which members SaveJson writes and how it fills an object from text. Record mixes stored
 * members with skipped ones, so that writing and reading are both checked against the same filter.
 */
namespace Quorvane.Tests;

public class SaveJsonTests
{
    private enum Mood { Calm = 0, Bold = 3 }

    private class BaseRecord : ISaveObject
    {
        public int first = 1;
        public void Flush() { }
    }

    private sealed class Record : BaseRecord
    {
        public float speed = 0.5f;
        public Mood mood = Mood.Bold;
        /// <summary>
        /// Private, yet written because of SerializeField; the field below lacks the attribute and
        /// is left out.
        /// </summary>
        [SerializeField] private string secret = "s";
        private int hidden = 4;
        public readonly int constant = 9;
        [NonSerialized] public int live = 7;
        public int[] levels = [1, 2];
        public int Property { get; set; } = 5;

        public string Secret => secret;
        public int Hidden => hidden + constant;
    }

    [Fact]
    public void Only_stored_fields_are_written_base_first_in_declaration_order_with_enums_as_numbers()
    {
        Assert.Equal("{\"first\":1,\"speed\":0.5,\"mood\":3,\"secret\":\"s\",\"levels\":[1,2]}", SaveJson.ToJson(new Record()));
        Assert.Equal("{\"value\":5}", SaveJson.ToJson(new SimpleIntSave { Value = 5 }));
    }

    [Fact]
    public void Absent_fields_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        var record = (Record)SaveJson.FromJson("{\"mood\":0,\"Property\":8,\"secret\":\"x\",\"extra\":{\"a\":1}}", typeof(Record));
        // Property stays 5 although the text says 8, while first and speed keep their
        // initializers' values because the text lacks them.
        Assert.Equal((1, 0.5f, Mood.Calm, "x", 5), (record.first, record.speed, record.mood, record.Secret, record.Property));
    }
}
