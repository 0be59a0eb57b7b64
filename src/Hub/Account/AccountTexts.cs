namespace Mirvanta.Hub;

/// <summary>The texts of the account screens.</summary>
internal static class AccountTexts
{
    public static readonly Phrase Account = new("حساب کاربری", "Account");
    public static readonly Phrase Why = new(
        "با یک حساب، سکه‌ها و مرحله‌هایت ذخیره می‌شوند و می‌توانی آن‌ها را به دستگاه دیگری ببری.",
        "An account keeps your coins and levels, and lets you take them to another device.");

    public static readonly Phrase NewAccount = new("حساب تازه", "New account");
    public static readonly Phrase HaveAccount = new("حساب دارم", "I have an account");
    public static readonly Phrase Register = new("ثبت‌نام", "Register");
    public static readonly Phrase RegisterNote = new("یک نام و رمز انتخاب کن.", "Choose a name and a password.");
    public static readonly Phrase LogIn = new("ورود", "Log in");
    public static readonly Phrase LoginNote = new(
        "پیشرفت حسابت جای پیشرفت این دستگاه را می‌گیرد.", "Your account's progress replaces what is on this device.");

    public static readonly Phrase Username = new("نام کاربری", "Username");
    public static readonly Phrase Password = new("رمز عبور", "Password");
    public static readonly Phrase FillAll = new("لطفا اطلاعات را کامل وارد کنید!", "Please fill all data!");
    public static readonly Phrase Registered = new("اطلاعات شما با موفقیت ذخیره شد!", "Registration completed!");
    public static readonly Phrase Taken = new("خطا: نام کاربری تکراری است!", "Username already taken!");
    public static readonly Phrase Invalid = new("نام کاربری یا رمز اشتباه است!", "Username or password invalid!");
    public static readonly Phrase ConnectionError = new("خطا در اتصال به سرور!", "Connection Error!");
    public static readonly Phrase WelcomeBack = new("خوش برگشتی!", "Welcome back!");
    public static readonly Phrase Restored = new("سکه‌ها، لیگ و مرحله‌هایت برگشتند.", "Your coins, league and levels are back.");
    public static readonly Phrase InUse = new("حساب فعال است", "Account in use");
    public static readonly Phrase InUseNote = new(
        "این حساب روی دستگاه دیگری فعال است. از تنظیمات همان دستگاه «انتقال» را بزن، یا صبر کن.",
        "This account is active on another device. Choose Transfer in that device's settings, or wait.");

    public static readonly Phrase TimeLeft = new("زمان باقیمانده: {0} ساعت", "Time Left: {0} Hours");
}
