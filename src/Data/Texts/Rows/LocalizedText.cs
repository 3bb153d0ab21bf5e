/*
 * Holds one text in twelve languages, a column for each, as the shared base of the text tables'
 * row classes. GetText compares the given code with the Language constants and returns the
 * matching property, so a new language needs both a property here and an arm in that switch. A
 * translation that is stored empty comes back empty; there is no fallback to English.
 */
namespace KRV.Models.DB;

/// <summary>The twelve language columns that every text table has.</summary>
public abstract class LocalizedText : IGameDataRow
{
    /// <summary>
    /// The initial "" keeps a newly made row from giving null for a language that was not filled
    /// in.
    /// </summary>
    [Column("text_en")] public string TextEN { get; set; } = "";
    [Column("text_zhtw")] public string TextZHTW { get; set; } = "";
    [Column("text_zhcn")] public string TextZHCN { get; set; } = "";
    [Column("text_fr")] public string TextFR { get; set; } = "";
    [Column("text_ptbr")] public string TextPTBR { get; set; } = "";
    [Column("text_jp")] public string TextJP { get; set; } = "";
    [Column("text_kr")] public string TextKR { get; set; } = "";
    [Column("text_german")] public string TextGerman { get; set; } = "";
    [Column("text_spanish")] public string TextSpanish { get; set; } = "";
    [Column("text_viet")] public string TextViet { get; set; } = "";
    [Column("text_tagalog")] public string TextTagalog { get; set; } = "";
    [Column("text_ru")] public string TextRu { get; set; } = "";

    /// <summary>The text in a language, as stored. A language without a column gives the empty text.</summary>
    public string GetText(string language) => language switch
    {
        Language.EN => TextEN,
        Language.zhTW => TextZHTW,
        Language.zhCN => TextZHCN,
        Language.FR => TextFR,
        Language.PTBR => TextPTBR,
        Language.JP => TextJP,
        Language.KR => TextKR,
        Language.German => TextGerman,
        Language.Spanish => TextSpanish,
        Language.Viet => TextViet,
        Language.Tagalog => TextTagalog,
        Language.Ru => TextRu,
        _ => "",
    };
}
