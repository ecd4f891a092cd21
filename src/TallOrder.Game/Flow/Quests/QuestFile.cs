using System.Text.Json;
using Ombrisk.Core;

namespace TallOrder.Flow;

internal readonly record struct QuestProgress(int Id, int Count, int Target, bool IsRewarded);

/// <summary>The file that keeps an event stage's quest progress between runs. Every value in it is a string.</summary>
internal sealed class QuestFile(int stageId)
{
    private readonly string _name = $"vd_q_gqm_qd_{stageId}";

    // A file that could not be read may well be sound, so it is not written over.
    private bool _wasUnreadable;

    /// <summary>
    /// Nothing, if the file is missing. A file that is not a JSON object is damaged, and gives way to its previous
    /// copy: even an empty one, as the game always writes an object.
    /// </summary>
    public QuestProgress[] Load()
    {
        _wasUnreadable = !FileSaveUtil.TryLoad(
            _name,
            useEncodeFileName: true,
            useEncodeData: true,
            out var text,
            isSound: json => Parse(json) != null,
            holds: $"the quest progress of event stage {stageId}"
        );
        return Parse(text) ?? [];
    }

    public bool Save(IEnumerable<QuestProgress> quests) =>
        !_wasUnreadable && Write($$"""{"a":[ {{string.Join(", ", quests.Select(Format))}} ]}""");

    public void Empty() => Write("{}");

    private static string Format(QuestProgress quest) =>
        $$"""{"i":"{{quest.Id}}", "c":"{{quest.Count}}", "t":"{{quest.Target}}", "r":"{{quest.IsRewarded}}"}""";

    /// <summary>Null when the text is not a JSON object; nothing when it holds no list of quests.</summary>
    private static QuestProgress[]? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            return Member(document.RootElement, "a") is { ValueKind: JsonValueKind.Array } quests
                ? [.. quests.EnumerateArray().Select(Parse)]
                : [];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static QuestProgress Parse(JsonElement quest)
    {
        var isRewarded = bool.TryParse(Text("r"), out var flag) ? flag : Text("r") != "";
        return new QuestProgress(Number("i"), Number("c"), Number("t"), isRewarded);

        string Text(string name) => Member(quest, name)?.ToString() ?? "";

        int Number(string name) => RecordText.ParseInt(Text(name)) ?? 0;
    }

    private static JsonElement? Member(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : null;

    private bool Write(string text) => FileSaveUtil.Save(_name, text, useEncodeFileName: true, useEncodeData: true);
}
