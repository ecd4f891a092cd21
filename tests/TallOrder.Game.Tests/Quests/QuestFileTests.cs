/*
 * Damages or rewrites the quest file in the profile folder and checks what the quests look like
 * after a restart. The file holds Base64 of UTF-16 text, which Stored decodes and Store encodes,
 * so the tests can work on the plain text. Beside it the game keeps a ".previous" copy to fall
 * back on and sets a damaged text aside under ".damaged-1".
 */
using System.Text;
using Ombrisk.Statics;
using Ombrisk.Util.STM;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Quests;

public sealed class QuestFileTests
{
    /// <summary>
    /// The name is encoded like the content and has to match the one the game writes, or Stored
    /// would find no file.
    /// </summary>
    private static readonly string FileName = Convert.ToBase64String(
        Encoding.Unicode.GetBytes($"vd_q_gqm_qd_{Restaurants.EventStage}")
    );

    [Theory]
    [InlineData(40)]
    [InlineData(0)]
    public void A_file_whose_text_is_cut_gives_way_to_its_previous_copy_so_a_claimed_reward_is_not_paid_twice(
        int keptLength
    )
    {
        using var game = Restaurants.Start();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var tables = QuestOf(EQuestConditionType.QCN_E_CREATE_TABLE);
        QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_CREATE_TABLE, tables.TargetCount);
        Assert.True(QuestManager.TryGetReward(tables));
        var claimed = Stored(game, FileName);
        // One more sale makes the routine writer write again within the six seconds, which moves
        // the claimed text into the previous copy. Without it that copy would not yet hold the
        // claim.
        QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_SELL_1, 1);
        game.Run(6);
        // Cuts the decoded text, so the file is still valid Base64 and only its content is broken;
        // a length of 0 leaves it empty.
        var cut = Stored(game, FileName)[..keptLength];
        Store(game, FileName, cut);
        var tickets = Singletons.gameManager.Ticket;

        game.ExpectError("is damaged");
        game.Restart();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var again = QuestOf(EQuestConditionType.QCN_E_CREATE_TABLE);
        Assert.True(again.IsRewarded);
        Assert.False(QuestManager.TryGetReward(again));
        Assert.Equal(tickets, Singletons.gameManager.Ticket);
        game.Step();
        Assert.Contains("damaged", Scene.Find<SimpleToastMessageItemView>()!._tmpMessage.Text);

        // Forces a write after the recovery: the cut text must be set aside and must not replace
        // the good previous copy.
        QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_SELL_1, 1);
        game.Run(6);
        Assert.Equal(cut, Stored(game, FileName + ".damaged-1"));
        Assert.Equal(claimed, Stored(game, FileName + ".previous"));
        Assert.Contains("\"r\":\"True\"", Stored(game, FileName));
    }

    [Fact]
    public void A_count_or_target_raised_beyond_an_int_is_held_to_the_largest_one()
    {
        using var game = Restaurants.Start();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var tables = QuestOf(EQuestConditionType.QCN_E_CREATE_TABLE);
        // Both numbers exceed the largest int, 2147483647. No quest event follows before the
        // restart, so there is no fresh progress to be written over this text.
        Store(
            game,
            FileName,
            $$"""{"a":[ {"i":"{{tables.QuestId}}", "c":"3000000000", "t":"99999999999", "r":"False"} ]}"""
        );

        game.Restart();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var again = QuestOf(EQuestConditionType.QCN_E_CREATE_TABLE);
        Assert.Equal((int.MaxValue, int.MaxValue), (again.CurrentCount, again.TargetCount));
    }

    private static QuestInst QuestOf(EQuestConditionType condition) =>
        QuestManager.Quests.First(quest => quest.QuestConditionTypeEnum == condition);

    private static string Stored(HeadlessGame game, string name) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(Encoding.ASCII.GetString(game.ProfileFolder.Read(name)!)));

    private static void Store(HeadlessGame game, string name, string text) =>
        game.ProfileFolder.Write(
            name,
            Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.Unicode.GetBytes(text)))
        );
}
