# Sourced by the window scripts in tools/: a scratch folder ($work) and a page served on loopback ($port) that
# answers the game's connection check, so "JUGAR" starts a race without the network. Both go when the script ends.
work=$(mktemp -d)
server=""
loopback_page_cleanup() {
    if [ -n "$server" ]; then kill "$server" 2>/dev/null || true; fi
    rm -rf "$work"
}
trap loopback_page_cleanup EXIT

port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
mkdir -p "$work/page" && echo ok > "$work/page/index.html"
python3 -m http.server "$port" --bind 127.0.0.1 --directory "$work/page" >/dev/null 2>&1 &
server=$!
for _ in $(seq 50); do
    python3 -c "import urllib.request; urllib.request.urlopen('http://127.0.0.1:$port/', timeout=1)" 2>/dev/null && break
    sleep 0.1
done
