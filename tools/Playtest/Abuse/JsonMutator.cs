/*
 * Damages JSON by random choices that the seed fixes. Mutate parses an object or array and lets
 * Change alter values in its tree. About one time in ten, or if the text starts as neither,
 * Scratch cuts it or inserts a snippet instead. A lock keeps concurrent callers from using the one
 * Random at once.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Playtest;

/// <summary>Damages a JSON text a little: as a tree, so that it stays readable, or now and then as characters.</summary>
sealed class JsonMutator(int seed)
{
    static readonly string[] nasties =
    [
        "null",
        "0",
        "-1",
        "1",
        "3",
        "7",
        "-9",
        "0.5",
        "1e30",
        "-1e30",
        "2147483647",
        "-2147483648",
        "NaN",
        "Infinity",
        "true",
        "\"\"",
        "\"{0}<b>\"",
        "\"../..\"",
        "\"spawn\"",
        "\"portal\"",
        "[]",
        "[null]",
        "{}",
    ];

    readonly Random random = new(seed);

    public string Mutate(string text)
    {
        lock (random)
        {
            if (text is not ['{' or '[', ..] || random.Next(10) == 0)
                return Scratch(text);
            var root = (JContainer)JToken.Parse(text);
            // One to three changes, as the upper bound is exclusive. The list is built anew each
            // time, since a change may have removed tokens from the tree.
            for (int changes = random.Next(1, 4); changes > 0; changes--)
                Change([.. root.Descendants().Where(token => token is not JProperty)]);
            return root.ToString(Formatting.None);
        }
    }

    string Scratch(string text)
    {
        // The place may equal the length, in which case a cut leaves the text whole.
        int place = random.Next(text.Length + 1);
        return random.Next(2) == 0 ? text[..place] : text.Insert(place, Pick(nasties));
    }

    void Change(List<JToken> values)
    {
        if (values.Count == 0)
            return;
        var value = Pick(values);
        switch (random.Next(6))
        {
            // A property can't stay without its value, so it goes as a whole; an array element
            // goes alone.
            case 0:
                (value.Parent as JProperty ?? value).Remove();
                break;
            // Outside an array, a roll of 1 goes to the default case.
            case 1 when value.Parent is JArray:
                value.AddAfterSelf(value.DeepClone());
                break;
            case 2:
                // The matches include the value itself, so Pick never gets an empty list.
                value.Replace(Pick(values.FindAll(other => other.Type == value.Type)).DeepClone());
                break;
            default:
                value.Replace(JToken.Parse(Pick(nasties)));
                break;
        }
    }

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
