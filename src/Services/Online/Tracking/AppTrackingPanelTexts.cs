/*
 * Holds the five texts of the panel shown ahead of the platform's own tracking question, and picks
 * a set of them by language code. The sets are fixed in the code, so For needs no loaded table.
 * Its codes are a list apart from the one in AppTrackingMessage, which words the question itself,
 * so a new language has to be added in both places, under the code that each one expects.
 */
namespace KRV.Services;

/// <summary>The texts of the panel that precedes the tracking question. It opens before the game data does.</summary>
public sealed record AppTrackingPanelTexts(string Yes, string No, string Title, string Description, string Privacy)
{
    /// <summary>
    /// German shows how the codes differ: it is "German" here and "DE" in AppTrackingMessage, and
    /// passing "DE" here gives the English set. Case counts too, and null or an unknown code also
    /// ends in English. The arguments go by position as yes, no, title, description and privacy;
    /// all five are strings, so the compiler does not notice two that are swapped.
    /// </summary>
    public static AppTrackingPanelTexts For(string language) => language switch
    {
        "zhTW" => new(
            "下一頁", "不用了", "在下一頁按下「允許」",
            "容許我們為你提供最優質的獎勵, \n以及最適合你的營銷廣告",
            "隱私權政策"),
        "zhCN" => new(
            "下一页", "不用了", "在下一页允许App追踪",
            "我们为你提供最优质的奖励，\n以及最适合你的营销广告",
            "隐私权政策"),
        "FR" => new(
            "Continuez", "Non, merci", "Autoriser le suivi sur l'écran suivant",
            "Nous pourrons ainsi vous fournir des récompenses exceptionnelles et mener des activités de marketing",
            "Règles de confidentialité"),
        "PTBR" => new(
            "Prosseguir", "Não, obrigado", "Permitir Rastreamento na próxima tela",
            "Isso nos permitirá oferecer prêmios incríveis e gerar atividades de marketing",
            "Aviso de privacidade"),
        "JP" => new(
            "次のページへ", "見ないよ", "次の画面でトラッキングを\n許可してください",
            "もっと役立つ関連性の高い広告と\nいい報酬を提供できるようになります",
            "プライバシーに関する通知"),
        "KR" => new(
            "계속하기", "싫어요", "다음 패널에 트래킹을 허용하세요!",
            "더 좋은 보상과 관련성 높은 마케팅을 제공할 수 있게 도움을 줍니다",
            "개인정보처리방침"),
        "German" => new(
            "Fortsetzen", "Nein, danke", "Stimme im nächsten Bildschirm dem Datentracking zu",
            "Dies erlaubt es uns, dir atemberaubende Belohnungen und tolle Marketingaktivitäten zu bieten",
            "Datenschutzerklärung"),
        "Spanish" => new(
            "Continuar", "No, gracias.", "¡Activa el seguimiento en la siguiente pantalla!",
            "Esto nos permitirá ofrecerte recompensas increíbles y que participes en actividades de marketing.",
            "Aviso de Privacidad"),
        "Viet" => new(
            "Tiếp tục", "Không, cám ơn", "Hãy cho phép Theo dõi trên màn hình tiếp theo",
            "Điều này sẽ cho phép chúng tôi cung cấp cho bạn những phần thưởng tuyệt vời và tham gia vào các "
            + "hoạt động tiếp thị",
            "Thông báo về quyền riêng tư"),
        "Tagalog" => new(
            "Susunod", "No Thanks", "Payagan ang tracking sa susunod na screen",
            "Bibigyan ka ng mga kamangha-manghang gantimpala at makisali sa mga aktibidad sa marketing",
            "Paunawa sa privacy"),
        "Ru" => new(
            "Далее", "Нет, спасибо", "Разрешите отслеживание в следующем окне",
            "Это поможет нам предлагать вам классные награды и приглашать в рекламные события.",
            "Уведомление о конфиденциальности"),
        _ => new(
            "NEXT", "No Thanks", "Allow Tracking on the next screen",
            "This will allow us to provide you with amazing rewards and to engage in marketing activities",
            "Privacy Notice"),
    };
}
