# Sourced by run.sh. The .NET runtime aborts before the game starts on a locale name it cannot
# parse ("a b", "#"): such a value is replaced by C.UTF-8, so the game starts in English.
locale_name_ok() {
    [[ -z "$1" || "$1" =~ ^(C|POSIX|[A-Za-z]{2,3}([_-][A-Za-z0-9]{2,8})*)(\.[A-Za-z0-9_-]+)?(@[A-Za-z0-9_-]+)?$ ]]
}
for name in LC_ALL LC_MESSAGES LC_CTYPE LANG LANGUAGE; do
    value="${!name:-}"
    bad=""
    if [[ "$name" == LANGUAGE ]]; then
        # A colon-separated list of names.
        IFS=':' read -r -a parts <<<"$value"
        for part in "${parts[@]}"; do locale_name_ok "$part" || bad=1; done
    else
        locale_name_ok "$value" || bad=1
    fi
    if [[ -n "$bad" ]]; then
        echo "run: $name='$value' is not a locale name the game can use; starting with C.UTF-8 (English) instead" >&2
        if [[ "$name" == LANG ]]; then export LANG=C.UTF-8; else unset "$name"; fi
    fi
done
unset name value bad parts part
