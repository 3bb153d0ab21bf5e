/*
 * Holds one table per phrase, with one column per language, and picks from it by position. In
 * finds the language's index in Language.WithTexts and reads that column: the sixth language has
 * index 5 and gets the sixth string. An unknown language gives -1, which Math.Max raises to 0, the
 * English column. Each table therefore needs all twelve strings in the shared order: one left out
 * in the middle shifts the later languages to a wrong text, and makes the last one fail with an
 * index out of range. CloudActionPanelView reads the tables in Init and ShowResult.
 */
namespace KRV.Views;

/// <summary>
/// The cloud panel's words. They are built in rather than kept with the other texts, because the panel can open on a fresh
/// install before the game's texts are read.
/// </summary>
internal static class CloudActionTexts
{
    // In the order of Language.WithTexts: EN, zhTW, zhCN, FR, PTBR, JP, KR, German, Spanish, Viet, Tagalog, Ru.
    public static readonly string[] CloudActionPanelText1 =
    [
        "Last upload:", "最後上傳時間:", "最后上传时间:", "Dernier chargement :", "Último upload:", "更新:", "마지막 업로드:",
        "Zuletzt hochgeladen:", "Última carga:", "Lần tải lên cuối cùng:", "Huling upload:", "Последняя загрузка:",
    ];

    /// <summary>
    /// Used twice after a successful upload: as the title, and as the first line of the description
    /// above the date. A change must read well in both places.
    /// </summary>
    public static readonly string[] CloudActionPanelText2 =
    [
        "Cloud save success!", "雲端儲存成功!", "云端储存成功!", "Sauvegarde dans le cloud réussie !", "Salvo na nuvem com sucesso!",
        "クラウドセーブ 完了！", "클라우드 저장 성공!", "Erfolgreich in der Cloud gespeichert!", "Datos guardados en la nube",
        "Lưu vào đám mây thành công!", "Tagumpay ang cloud save!", "Успешно сохранено!",
    ];

    /// <summary>
    /// Only the title of a failed upload; the advice below it comes from CloudActionPanelText4.
    /// </summary>
    public static readonly string[] CloudActionPanelText3 =
    [
        "Cloud save failed!", "雲端儲存失敗!", "云端储存失败!", "Échec de la sauvegarde dans le cloud !", "Falha ao salvar na nuvem!",
        "クラウドセーブ 失敗！", "클라우드 저장 실패!", "Konnte nicht in der Cloud gespeichert werden!", "No se pudo guardar en la nube",
        "Lưu vào đám mây không thành công!", "Bigo ang cloud save!", "Сохранение не удалось!",
    ];

    /// <summary>
    /// The upload reports only true or false, so this one text serves every failure, whatever its
    /// cause. It is shown as it stands, with no date or error added.
    /// </summary>
    public static readonly string[] CloudActionPanelText4 =
    [
        "Cloud save failed, go to Settings > iCloud to check if you have signed into iCloud.",
        "雲端儲存失敗! 請重新登入iCloud。",
        "云端储存失败! 请重新登入iCloud。",
        "La sauvegarde dans le cloud a échoué, allez à Paramètres > iCloud pour vérifier si vous êtes connecté(e) à iCloud.",
        "Não foi possível salvar na nuvem, vá em Ajustes > iCloud para verificar se está conectado ao iCloud.",
        "クラウドセーブができませんでした。 「設定」>「iCloud」で、iCloud にサインインしているかご確認ください",
        "클라우드 저장 실패. 설정 > iCloud로 가서 iCloud에 로그인되어 있는지 확인하세요.",
        "Speichern in der Cloud fehlgeschlagen. Öffne Einstellungen > iCloud, um zu sehen, ob du bei iCloud angemeldet bist.",
        "No se pudo guardar en la nube. Ve a Configuración > iCloud y verifica que iniciaste sesión.",
        "Lưu vào đám mây không thành công, hãy vào Cài đặt > iCloud để kiểm tra xem bạn đã đăng nhập vào iCloud chưa.",
        "Bigo ang cloud save, pumunta sa  Settings > iCloud para makita kung naka-sign in ka sa iCloud.",
        "Не получилось сохранить. Перейди в Настройки > iCloud и проверь вход в iCloud.",
    ];

    /// <summary>
    /// Set by ShowResult for both outcomes, so the wording has to suit a failure as well as a
    /// success. The button it labels closes the panel.
    /// </summary>
    public static readonly string[] CloudConfirmText =
        ["OKAY", "好", "好", "OK", "OK", "OK", "확인", "OKAY", "ACEPTAR", "đồng ý", "OKAY", "OK"];

    /// <summary>
    /// Title of the upload mode until ShowResult replaces it with the success or failure title.
    /// </summary>
    public static readonly string[] CloudActionPanelText5 =
    [
        "Cloud Save", "雲端儲存", "云端储存", "Sauvegarde dans le cloud", "Salvar na nuvem", "クラウドセーブ", "클라우드 저장",
        "In der Cloud speichern", "Guardar en la nube", "Lưu vào đám mây", "Cloud Save", "Облачное сохранение",
    ];

    /// <summary>
    /// Explains the upload mode above the last upload line. It sits in the backup group, so it
    /// disappears once a result is shown.
    /// </summary>
    public static readonly string[] CloudActionPanelText6 =
    [
        "After your first upload, your save will be automatically uploaded in the future.",
        "在第一次儲存成功後, 我們將定期備份你的遊戲記錄。",
        "在第一次储存成功后, 我们将定期备份你的游戏记录。",
        "Après votre premier chargement, vos futures sauvegardes seront automatiquement chargées.",
        "Após o primeiro upload, os jogos salvos serão carregados automaticamente no futuro.",
        "一度アップロードを行えば、その後は 自動で定期的にアップロードされます",
        "처음으로 업로드를 하면, 그 뒤부터는 자동으로 저장이 업로드됩니다.",
        "Nach dem ersten Hochladen wird dein Speicherstand in Zukunft automatisch hochgeladen.",
        "Después de la primera carga, los datos se guardarán de forma automática.",
        "Sau lần tải lên đầu tiên, bản lưu của bạn sẽ được tự động tải lên trong tương lai.",
        "Matapos ang iyong unang upload, ang na-save mo ay awtomatikong ma-a-upload sa hinaharap.",
        "После первой загрузки сохранение будет обновляться автоматически.",
    ];

    /// <summary>
    /// Labels the button that starts the upload, and is set only when Init is called with restore
    /// false.
    /// </summary>
    public static readonly string[] CloudUploadText =
        ["Upload", "上傳", "上传", "Charger", "Upload", "アップロード", "업로드", "Hochladen", "Descargar", "Tải lên", "I-upload", "Загрузить"];

    /// <summary>
    /// Title of the restore mode. It stays until the panel closes, since neither answer leads to
    /// ShowResult.
    /// </summary>
    public static readonly string[] CloudActionPanelText7 =
    [
        "Cloud Restore", "復原遊戲記錄", "复原游戏记录", "Restaurer le cloud", "Restaurar da nuvem", "クラウド復元", "클라우드 복원",
        "Wiederherstellen aus der Cloud", "Restaurar desde la nube", "Khôi phục đám mây", "Cloud Restore", "Восстановить из облака",
    ];

    /// <summary>
    /// Asks a yes or no question, so its wording must fit the two buttons below it, CloudRejectText
    /// and CloudRestoreText.
    /// </summary>
    public static readonly string[] CloudActionPanelText8 =
    [
        "We have detected a uploaded cloud version of the game, use that saved file?",
        "我們找到你有上傳了的遊戲記錄, 是否使用?",
        "我们找到你有上传了的游戏记录, 是否使用?",
        "Nous avons détecté une version du jeu dans le cloud, utiliser ce fichier sauvegardé ?",
        "Nós detectamos uma versão do jogo na nuvem, quer usar esse arquivo salvo?",
        "クラウドにアップロードされているセーブデータを 発見しました。そのセーブファイルを使いますか？",
        "업로드된 클라우드 버전이 발견되었습니다. 해당 저장 파일을 사용하시겠습니까?",
        "Wir haben eine hochgeladene Version in der Cloud entdeckt. Den Speicherstand verwenden?",
        "Detectamos una versión de la partida cargada en la nube. ¿Quieres usarla?",
        "Chúng tôi đã phát hiện thấy một phiên bản trò chơi được tải lên trên đám mây, hãy sử dụng tệp đã lưu đó?",
        "May natukoy kaming uploaded cloud version ng laro, gamitin ang saved file na iyon?",
        "Обнаружено облачное сохранение. Использовать его?",
    ];

    /// <summary>
    /// A notice only: the panel shows it beside the clock icon but does not itself count or limit
    /// restores.
    /// </summary>
    public static readonly string[] CloudActionPanelText9 =
    [
        "You can restore once per day!", "每天只可以上傳一次。", "每天只可以上传一次。", "Vous pouvez restaurer une fois par jour !",
        "Você pode restaurar uma vez por dia!", "復元は1日に1度しかできません！", "복원은 하루에 한 번만 할 수 있습니다!",
        "Du kannst ihn einmal pro Tag wiederherstellen!", "Puedes restaurar una vez por día.", "Bạn có thể khôi phục một lần mỗi ngày!",
        "Maaari kang mag-restore isang beses kada araw!", "Восстановить можно только раз в день!",
    ];

    /// <summary>
    /// Labels the button that answers the question with false.
    /// </summary>
    public static readonly string[] CloudRejectText =
    [
        "No Thanks", "不用了", "不用了", "Non, merci", "Não, obrigado", "見ないよ", "괜찮습니다", "Nein, danke", "No, gracias.",
        "Không, cám ơn", "No Thanks", "Нет, спасибо",
    ];

    /// <summary>
    /// Labels the button that answers with true. The callback acts on that value, never on the
    /// label, so the wording can change freely.
    /// </summary>
    public static readonly string[] CloudRestoreText =
        ["Restore", "使用", "使用", "Restaurer", "Restaurar", "復元", "복원", "Wiederherstellen", "Restaurar", "Khôi phục", "Ibalik", "Восстановить"];

    /// <summary>A language without a column, Thai among them, reads in English.</summary>
    public static string In(this string[] table, string language) =>
        table[Math.Max(0, Array.IndexOf([.. Language.WithTexts], language))];
}
